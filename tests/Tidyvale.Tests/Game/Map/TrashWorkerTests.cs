/*
 * Follows hired workers through their work: choosing a heap, digging, carrying to the mill,
 * waiting when it is full, and leaving. BootCrew sets up a dump, a paper mill and one worker for
 * each card in the hand, and Workers lists them in that order, so tests pick a worker by the index
 * of his card. It does not wait for the opening flight as BootLevel does, and most tests mark
 * heaps by calling them directly instead of tapping.
 */
namespace Tidyvale.Tests.Game.Map;

public sealed class TrashWorkerTests : MapTest
{
    private ProducerConverter _mill = null!;

    private static List<TrashWorker> Workers => TrashWorker.Workers;

    [Fact]
    public void WhenAHiredWorkerArrivesHeartsRiseOverEachHiredWorkerAndNoOtherHeart()
    {
        BootLevel();
        var spawner = Facility.Instance!.WorkerSpawner!;
        var helpers = new[] { new Vector3(-3f, 0f, -4f), new Vector3(3f, 0f, -4f) }
            .Select(at => spawner.SpawnOnStartScene(WorkerType.TrashWorker, at))
            .ToList();
        var hearts = Facility.Instance.GetInChildren<ObjectsFromWorkerCount>(includeInactive: true)!;
        // Collects the hearts on show at the moment of the call, so it can be asked again after
        // the second welcome.
        Entity[] Shown() =>
            [.. hearts.WorkerObjects.SelectMany(entry => entry.Objects).Where(heart => heart.ActiveSelf)];

        CrewWelcome.Play();
        Play(1.5f);
        // They stay where the workers stood when the newcomer arrived, and the workers walk on.
        Assert.Equal(2, Shown().Length);
        Assert.All(
            Shown().Zip(helpers),
            pair =>
                Assert.InRange(
                    Vector3.Distance(pair.First.Transform.Position, pair.Second.Transform.Position),
                    0f,
                    1.5f
                )
        );

        // With one helper gone the next welcome must show one heart, so none may be left over from
        // the first.
        spawner.RemoveWorker(WorkerType.TrashWorker);
        CrewWelcome.Play();
        Play(1.5f);
        Assert.Single(Shown());
    }

    [Fact]
    public void ATappedHeapIsDugAwayAndItsItemsReachTheMill()
    {
        BootCrew("ppp\nmmm", WorkerCards.Metal(), WorkerCards.Paper());
        // Keeps the workers from starting on unmarked heaps by themselves, so that only the mark
        // below sets them to work.
        Workers.ForEach(worker => worker.idleToStartWorkTime = 999f);
        // The front row is metal and the row behind it paper. Removing the middle metal heap opens
        // the way to the paper heap, which only the second worker can dig; the metal worker must
        // stay without a heap.
        Dump[1, 0].ClearNode();
        var (heap, delivered) = (Dump[1, 1], 0);
        _mill.Input.OnCountIncreased += (_, _) => delivered++;
        Play(0.5f);

        heap.ToggleMarked();
        PlayUntil(() => heap.HealthPercent < 0.3f);
        Assert.True(heap.dynamicTrash[0].Transform.Position.Y < 0f, "The heap has not shrunk.");
        Assert.Null(Workers[0].CurrentTrashNode);
        PlayUntil(() => Workers[1].OnRest());

        // The heap's 3 points arrive as 3 items.
        Assert.Equal(3, delivered);
        Assert.False(heap.Marked || heap.TrashRoot.IsVisible());
    }

    [Fact]
    public void WorkersSpreadOverTheMarksAndADestroyedOneFreesItsHeap()
    {
        BootCrew("ppppp", WorkerCards.Paper(), WorkerCards.Paper(), WorkerCards.Paper());
        Dump[0, 0].ToggleMarked();
        Dump[4, 0].ToggleMarked();
        Step();
        // With three workers on two marks, each heap gets at least one.
        Assert.Equal([1, 2], Grid.NodesWithWorkers.Values.Order());
        var taken = Workers.Take(2).Select(worker => worker.CurrentTrashNode).ToList();

        Dump[2, 0].ToggleMarked();
        Step();
        // The new mark draws only the third worker; the first two keep the heaps they had.
        Assert.Equal([.. taken, Dump[2, 0]], Workers.Select(worker => worker.CurrentTrashNode));

        Workers[2].Entity.DestroyNow();
        // The heap keeps its entry with a count of 0; a missing entry would throw here.
        Assert.Equal(0, Grid.NodesWithWorkers[Dump[2, 0]]);
    }

    [Fact]
    public void AnIdleWorkerStrollsToWorkUnaskedAndIsCountedOnceHisHeapIsMarked()
    {
        BootCrew("p", WorkerCards.Paper());
        var worker = Workers[0];
        PlayUntil(() => worker.CurrentTrashNode is not null);
        // He strolls to an unmarked heap at half speed; the mark brings him to full speed and into
        // the heap's count.
        Assert.Equal(worker.MoveSpeed / 2f, worker.navAgent.Speed);

        Dump[0, 0].ToggleMarked();
        Step();

        Assert.Equal((1, worker.MoveSpeed), (Grid.NodesWithWorkers[Dump[0, 0]], worker.navAgent.Speed));
    }

    [Fact]
    public void ACrewClearsEveryHeapOfItsKindAndThenSaysSo()
    {
        BootCrew("pP+m\n#++p\npp#p", WorkerCards.Paper(3), WorkerCards.Paper(2));
        Assert.False(Workers[0].cantFindTrashMarker.IsVisible());

        PlayUntil(() => Workers.TrueForAll(worker => worker.cantFindTrashMarker.IsVisible()), withinSeconds: 240f);

        // The metal heap in the far corner is all that remains, as both workers dig only paper.
        // Cells with a negative level are left out of the check.
        Assert.Equal([Dump[3, 2]], Grid.MyNodes.Where(heap => heap.TrashLevel >= 0 && heap.TrashHealth > 0f));
    }

    [Fact]
    public void AWorkerWaitsWithAFullLoadUntilAStockHasRoom()
    {
        BootCrew("ppp", WorkerCards.Paper());
        var worker = Workers[0];
        // Leaves the mill no room for what workers bring, so the load stays with him.
        _mill.Input.LimitAISpace = 0;
        Grid.MyNodes.ForEach(heap => heap.ToggleMarked());
        Play(30f);
        // He has dug 6 of the 9 points, a full load, and leaves the last heap's worth standing.
        Assert.Equal((0, 3f), (worker.Carry.FreeCapacity, MathF.Round(Grid.MyNodes.Sum(heap => heap.TrashHealth))));

        _mill.Input.LimitAISpace = 80;
        Step(2);
        // Held in a local, because the job's list is checked after the worker is destroyed.
        var job = worker.CurrentJob!;
        Assert.Contains(worker, job.CurrentWorkers);
        worker.Entity.DestroyNow();
        Assert.DoesNotContain(worker, job.CurrentWorkers);
    }

    [Fact]
    public void AHiredWorkerComesOutOfHisBoxOnceWithEveryUpgradeBoughtBeforeOrAfter()
    {
        BootCrew("ppp");
        var spawner = Level.Spawner;
        // A bonus for another type of worker, which must not show up in the result.
        spawner.IncreaseSpeedBonus(WorkerType.TempTrashWorker, 0.5f);
        spawner.IncreaseSpeedBonus(WorkerType.TrashWorker, 0.25f);
        spawner.IncreaseCapacityBonus(WorkerType.TrashWorker, 1);
        spawner.SpawnBox(WorkerType.TrashWorker);
        Play(1f);
        var box = Find<WorkerGiftBox>();
        Tap(box.GetInChildren<Button>()!);
        // A second opening of the same box must not bring out a second worker.
        box.ClickOnBox();
        spawner.SpawnBox(WorkerType.TrashWorker);
        Play(3f);
        Assert.Single(Workers);
        Assert.False(box.Exists());

        spawner.IncreaseCapacityBonus(WorkerType.TrashWorker, 2);
        // The second box is never tapped, so this wait is for it to open by itself.
        Play(14f);

        var plain = Level.Facility.SampleTrashWorker!.Prototype.Carry.StockCapacity;
        // Speed is 1 + 0.25, and capacity is the sample's plus 1 bought before and 2 after the
        // first worker came out. Both workers must match, whichever side of the purchase they
        // arrived on.
        Assert.Equal(
            [(1.25f, plain + 3, 2), (1.25f, plain + 3, 2)],
            Workers.Select(worker => (worker.MoveSpeedBonus, worker.Carry.StockCapacity, worker.curentToolNum))
        );
    }

    [Fact]
    public void PilesAreClearedByAFieldHandAndTheirLoosePiecesFlyToACleaner()
    {
        TrashField piles = null!;
        BootLevel(
            "m",
            level =>
            {
                // Set again on each load, so after the reboot the last check reads the newly
                // loaded field and not the old one.
                piles = level.PileZone("tip", TrashTypeEnum.white, at: new(4f, -6f), piles: new(2, 1));
                level.Pallet(Goods.Paper, at: new(0f, -6f));
                level.FieldHand(piles.MyTrashField, at: new(2f, -8f));
                level.Hiring([WorkerCards.Paper()], []);
            }
        );

        // The field can be cleared while loose pieces are still about, so the wait also covers
        // them.
        PlayUntil(() => piles.cleared && World.FindAll<GroundTrash>().TrueForAll(piece => !piece.Enabled));
        Assert.True(Workers[0].Carry.TrueCount >= 2);
        Reboot();
        Assert.True(piles.cleared);
    }

    /// <summary>
    /// Without any cards the level starts with no workers, which the test of the gift box needs.
    /// </summary>
    private void BootCrew(string trash, params MergeCardModel[] hand)
    {
        Boot(
            OneLevel(level =>
            {
                Level = level;
                level.TrashGrid(trash, at: new(0f, 1f));
                _mill = level.Converter(Buildings.PaperMill, new(-4f, -6f));
                level.Hiring(hand, []);
            })
        );
    }
}
