/*
 * Checks the rules of a dump: which heaps can be reached and marked, what damage yields, what a
 * restart restores, and what a heap shows while it is struck, cleared or waiting. Levels are drawn
 * as text whose last row is row 0, next to the entrance, and heaps are addressed as Dump[east,
 * row]. Some tests tap as a player would, others call the heap directly to reach a state quickly.
 * The tests that count allocations first run the same action unmeasured, so that one-time set-up
 * is not counted.
 */
namespace Tidyvale.Tests.Game.Map;

public sealed class TrashGridTests : MapTest
{
    [Fact]
    public void OnlyTheLatestBareCellsAskForTheGreeningTap()
    {
        BootLevel("ppppp");
        var heaps = Enumerable.Range(0, 5).Select(east => Dump[east, 0]).ToList();
        heaps.ForEach(heap => heap.ClearNode());
        // Three badges show at a time, on the heaps cleared last and not yet greened. With 0 to 4
        // cleared in order, 2, 3 and 4 ask; greening 4 makes room for 1 again.
        Assert.Equal([false, false, true, true, true], heaps.Select(Asks));

        heaps[4].CleanClick();
        Assert.Equal([false, true, true, true, false], heaps.Select(Asks));

        static bool Asks(TrashNode heap) => heap.greeningBadge!.ActiveInHierarchy;
    }

    [Fact]
    public void AHeapOutOfReachShakesAndSaysWhyWhileOneInReachLooksIt()
    {
        BootLevel("ppp\nppp");
        // The far heap lies straight behind the near one, so it comes within reach only when that
        // is cleared.
        var (far, near) = (Dump[1, 1], Dump[1, 0]);
        Assert.True(IsRimmed(near) && !IsRimmed(far));

        TapHeap(far);
        Assert.False(far.Marked);
        Assert.True(Grid.refusalNote!.note.IsVisible());
        Play(2f);
        Assert.False(Grid.refusalNote.note.IsVisible());

        TapHeap(near);
        Assert.True(near.Marked);
        near.ClearNode();
        // The rim follows on the next frame, not within ClearNode itself.
        Step();
        Assert.True(IsRimmed(far));

        static bool IsRimmed(TrashNode heap) => heap.GetAllInChildren<MeshOutline>().Any(rim => rim.Enabled);
    }

    // Two heaps by turns, so that the hint for a worker of the kind, which the third mark of one heap calls, waits.
    [Fact]
    public void HeapsMarkedAndUnmarkedAgainByTapsMakeNothing()
    {
        // A save after a tap goes to a store that copies nothing, as a file does.
        Boot(
            NewHost() with
            {
                Storage = new Disk(),
            },
            OneLevel(level =>
            {
                Level = level;
                level.TrashGrid("ppp", at: new(0f, 1f));
            })
        );
        PlayUntil(() => Map.PreviewFinished);
        // The screen points are worked out beforehand, so that finding the buttons is not part of
        // what is measured.
        var (left, right) = (
            UiEvents.PointOn(Dump[0, 0].GetInChildren<Button>()!)!.Value,
            UiEvents.PointOn(Dump[2, 0].GetInChildren<Button>()!)!.Value
        );

        // Past the first report of the frame rate, which the level sends 10 s after it starts; and each heap's blink
        // twice, as an animation keeps what it plays from its second play on.
        Play(10f);
        // An unmeasured round comes first, to let the animations and queues take what they keep.
        MarkAndUnmark();
        Allocations.AssertNoneIn(MarkAndUnmark);
        Assert.Empty(Grid.MarkedNodesList);

        void MarkAndUnmark()
        {
            // Quick enough for the whole check to end before the first minute of play is counted.
            foreach (var heap in (ReadOnlySpan<Vector2>)[left, left, right, right])
            {
                InputFeed.Tap(heap);
                Play(1.5f);
            }
        }
    }

    /// <summary>
    /// A 2 by 2 heap fills the cells (0, 1) to (1, 2), and any of its cells can be used to address
    /// it. At first the front row and (2, 1), behind the open cell (2, 0), are in reach. Clearing
    /// (0, 0) exposes the large heap, and clearing that exposes (0, 3) and (1, 3). The heap at (2,
    /// 3) stays out of reach, because the blocked cell (2, 2) lies before it and its neighbour (1,
    /// 3) is still standing.
    /// </summary>
    [Fact]
    public void TrashIsReachedFromTheEntranceThroughClearedAndOpenCells()
    {
        BootLevel("ppp\np+#\n++p\npp.");
        Assert.Equal([Dump[0, 0], Dump[1, 0], Dump[2, 1]], Mineable());

        Dump[0, 0].ClearNode();
        Assert.Equal([Dump[1, 0], Dump[2, 1], Dump[0, 1]], Mineable());

        Dump[0, 1].ClearNode();
        Dump[2, 1].ClearNode();
        Assert.Equal([Dump[1, 0], Dump[0, 3], Dump[1, 3]], Mineable());
    }

    [Fact]
    public void OneMarkTooManyDropsTheOldestAndBuriedHeapsRefuseTheirs()
    {
        BootLevel("pppp\npppp");
        TapHeap(Dump[1, 1]);
        Assert.Empty(Grid.MarkedNodesList);

        // The limit is 3, so marking 2, 0, 1 and then 3 drops 2, the oldest, and leaves the others
        // in the order they were marked.
        foreach (var east in (int[])[2, 0, 1, 3])
        {
            TapHeap(Dump[east, 0]);
        }

        Assert.Equal([Dump[0, 0], Dump[1, 0], Dump[3, 0]], Grid.MarkedNodesList);
        Assert.False(Dump[2, 0].Marked);
        Assert.Equal("3/3", UI_FlagsCounter.Instance!.counterText.Text);
    }

    [Fact]
    public void TheThirdTapOnBuriedTrashPointsAtAHeapUntilThatIsMarked()
    {
        BootLevel("ppp\nppp");
        TapHeap(Dump[1, 1]);
        // The refused taps are counted across heaps: two on one heap and one on another make the
        // three that bring up the pointer.
        TapHeap(Dump[2, 1]);
        Assert.False(TutorialManager.Instance!.PointerIsActive());
        TapHeap(Dump[1, 1]);
        Assert.Same(Dump[0, 0], TutorialManager.Instance.LastPointerActivator);

        TapHeap(Dump[0, 0]);
        Play(0.5f);
        Assert.False(TutorialManager.Instance.PointerIsActive());
    }

    /// <summary>
    /// A heap starts with 3 points. Damage 2.5 at equal levels leaves 0.5 and yields 2 items.
    /// Against a level 3 heap damage 1 takes only 0.25, too little for an item, while a level 9
    /// worker's 0.0625 takes 2 points. Damage 50 stops at 0 health, and its items stop at the
    /// carrier's capacity of 2. An infinite heap yields its item but keeps its 3 points.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2.5f, false, 0.5f, 2)]
    [InlineData(3, 1, 1f, false, 2.75f, 0)]
    [InlineData(1, 9, 0.0625f, false, 1f, 2)]
    [InlineData(1, 1, 50f, false, 0f, 2)]
    [InlineData(1, 1, 1f, true, 3f, 1)]
    public void DamageScalesWithLevelsAndWholePointsFillTheCarrier(
        int heapLevel,
        int workerLevel,
        float damage,
        bool infinite,
        float healthLeft,
        int items
    )
    {
        BootLevel();
        var heap = Dump[0, 0];
        (heap.TrashLevel, heap.InfiniteNode) = (heapLevel, infinite);
        var carrier = Level.Root.CarryStock(capacity: 2);

        heap.TakeDamage(damage, workerLevel, carrier);

        Assert.Equal((healthLeft, items), (heap.TrashHealth, carrier.TrueCount));
        // The whole world is counted, so an item made beyond the carrier's room would be noticed
        // even if it lay elsewhere.
        Assert.Equal(items, World.FindAll<ProductItem>().Count);
    }

    [Fact]
    public void HealthMarksAndGreeningSurviveARestartEvenWithMoreMarksThanTheBaseLimit()
    {
        BootLevel("ppppppp");
        // Two more than the usual limit of 3; a restore that applied the usual limit would drop
        // some of these marks.
        Grid.MaximumMarked = 5;
        Grid.MyNodes.GetRange(0, 5).ForEach(heap => heap.ToggleMarked());
        Dump[0, 0].TakeDamage(1.5f, 1, null);
        Dump[5, 0].ClearNode();
        Dump[6, 0].ClearNode();
        Play(0.5f);
        // On a cleared heap the tap greens the cell. Heap 6 is left cleared but not greened, so
        // that both states go through the save.
        TapHeap(Dump[5, 0]);
        Play(1f);

        Reboot();

        Assert.Equal([1.5f, 3f, 3f, 3f, 3f, 0f, 0f], Grid.MyNodes.Select(heap => heap.TrashHealth));
        Assert.Equal(Grid.MyNodes.Take(5), Grid.MarkedNodesList);
        Assert.True(Dump[5, 0].CleanRoot.IsVisible() && Dump[6, 0].TrashRemovedRoot.IsVisible());
        // One of seven cells is greened. The health left is 1.5 + 4 × 3 = 13.5 of 7 × 3 = 21.
        Assert.Equal(1f / 7f, Grid.CleanPercent);
        Assert.Equal(13.5f / 21f, Facility.Current!.GetHealthPercentForAllGrid(), 4);
        // The half-dug heap also has to look sunken after loading, not only to have the right
        // number.
        Assert.True(Dump[0, 0].dynamicTrash[0].Transform.Position.Y < -0.1f);
    }

    [Fact]
    public void AStruckHeapSinksToItsHealthOverTheSameFramesEachTimeAndMakesNothingFromTheFirstStrike()
    {
        // Another heap's strikes first, for the room that the run's queues of routines take once for all heaps.
        BootLevel("PP");
        for (var strike = 0; strike < 2; strike++)
        {
            // Strike does not lower the health here, so the test takes an eighth off first and
            // Strike then shows it.
            Dump[1, 0].TrashHealth -= Dump[1, 0].MaxHealth / 8f;
            Dump[1, 0].Strike(null!);
            Play(1f);
        }

        var heap = Dump[0, 0];
        var piece = heap.dynamicTrash[0].Transform;
        var top = piece.Position.Y;
        var (made, depths) = (new Allocations(), new List<float>());
        for (var strike = 0; strike < 4; strike++)
        {
            heap.TrashHealth -= heap.MaxHealth / 8f;
            // Only the call to Strike is measured; the frames that play the sinking run outside
            // the count.
            made.Begin();
            heap.Strike(null!);
            made.End();
            depths.Clear();
            for (var frame = 0; frame < 40; frame++)
            {
                Step();
                depths.Add(top - piece.Position.Y);
            }

            // The depth follows the health lost: after the second strike 2/8 is gone, so the piece
            // should lie a quarter of dynamicHeight below its top.
            var goal = (1f - heap.HealthPercent) * heap.dynamicHeight;
            // The first frame that reaches the goal. If none does, FindIndex gives -1, which fails
            // the range check below.
            var frames = depths.FindIndex(depth => MathF.Abs(depth - goal) < 1e-4f);
            Assert.InRange(frames, 35, 37);
            // Halfway through, the piece must be between the last goal and this one, which rules
            // out a jump at either end.
            Assert.True(depths[frames / 2] > goal - heap.dynamicHeight / 8f && depths[frames / 2] < goal);
        }

        made.AssertNothingMade();
    }

    // A cleared heap waits for its greening tap: its badge's frame is punched after each pause, and its sprout a beat
    // later, until the tap.
    [Fact]
    public void AClearedHeapAsksForItsGreeningTapAfterEachPause()
    {
        BootLevel("p");
        var heap = Dump[0, 0];
        var (frame, sprout) = (heap.greeningBadge!.Transform, heap._onCleanPlay!.Transform);
        // Read before ClearNode, because the badge pops in with a changing scale and would give a
        // wrong size at rest.
        var (frameAtRest, sproutAtRest) = (frame.LocalScale, sprout.LocalScale);
        heap.ClearNode();

        // A punch begins where its transform has rested for a second; the badge pops in as the heap is cleared.
        var (starts, restedSince) = (new List<string>(), (Frame: 0, Sprout: 0));
        for (var step = 1; step <= Maths.RoundToInt(9.2f / FrameSeconds); step++)
        {
            Step();
            restedSince.Frame = Punched(frame, frameAtRest, "frame", restedSince.Frame);
            restedSince.Sprout = Punched(sprout, sproutAtRest, "sprout", restedSince.Sprout);

            // Returns the last step at which the target was off its rest scale. Later frames of
            // one punch follow within a step or so and add nothing; only movement after a full
            // second of rest is noted as a start. The pop-in right after clearing falls inside the
            // first second, so it is left out too.
            int Punched(Transform target, Vector3 rest, string name, int since)
            {
                if (target.LocalScale == rest)
                {
                    return since;
                }

                if (step - since >= Maths.RoundToInt(1f / FrameSeconds))
                {
                    starts.Add($"{name} {step * FrameSeconds:0.0}");
                }
                return step;
            }
        }

        // Each pair repeats after 4.5 s, with the sprout half a second behind the frame.
        Assert.Equal(["frame 4.0", "sprout 4.5", "frame 8.5", "sprout 9.0"], starts);
    }

    // The grime of each heap dissolves once; what hides it afterwards is made with it.
    [Fact]
    public void AHeapsGrimeHidesThreeSecondsAfterItDissolvesAndMakesNothingToWait()
    {
        // One heap more than the measured rounds, since each grime dissolves only once and the
        // last one is used up as the warm-up.
        BootLevel(new string('p', 1 + Allocations.Rounds));
        Dump[Allocations.Rounds, 0].dirtyEffect!.DissolvePS();
        var made = new Allocations();
        for (var east = 0; east < Allocations.Rounds; east++)
        {
            var grime = Dump[east, 0].dirtyEffect!;
            made.Begin();
            grime.DissolvePS();
            made.End();
        }

        var first = Dump[0, 0].dirtyEffect!;
        Play(2.9f);
        // Read at 2.9 s and compared with the state at 3.1 s, which pins the hiding to about three
        // seconds.
        var shownLate = first.Entity.ActiveSelf;
        Play(0.2f);
        made.AssertNothingMade();
        Assert.Equal((true, false), (shownLate, first.Entity.ActiveSelf));
    }

    // Each blow that costs a whole point squashes the heap and wears a piece of it away, a heap's first blows too.
    [Fact]
    public void WhatAHeapShowsOfItsFirstBlowsBuildsNothing()
    {
        BootLevel("ppp");
        var heap = Dump[1, 0];
        var wear = heap.Get<RemoveVisualFromWorkerPos>()!;
        // Counted now because Parts gets shorter with each blow.
        var pieces = wear.Parts.Count;
        Play(0.5f);

        // Another heap's first blow warms up; every blow of this one is measured, its first too.
        var other = Dump[0, 0];
        // The damage event is raised directly with the health one part stands for, so each blow
        // takes off one part and the heap's own health plays no role.
        other.OnDamaged!(1f, other.Get<RemoveVisualFromWorkerPos>()!.healthPerPart, null);
        Play(0.5f);
        var made = new Allocations();
        for (var blow = 0; blow < pieces; blow++)
        {
            made.Begin();
            heap.OnDamaged!(1f, wear.healthPerPart, null);
            made.End();
            Play(0.5f);
        }

        Assert.Equal((0, pieces), (wear.Parts.Count, wear.RemovedParts.Count));
        made.AssertNothingMade();
    }

    [Fact]
    public void TheScrapsOfAClearedHeapShrinkAwayAndFlyAgainFromTheNext()
    {
        BootLevel("ppp");
        Dump[0, 0].ClearNode();
        Play(0.3f);
        var scraps = World.FindAll<DelayAndScaleDown>();
        Assert.Equal(3, scraps.Count);
        Assert.All(scraps, scrap => Assert.InRange(scrap.Transform.Position.X, -3f, 3f));

        Play(2f);
        Assert.All(scraps, scrap => Assert.False(scrap.Entity.ActiveSelf));
        Dump[2, 0].ClearNode();
        Play(0.3f);

        // The same objects in the same order show that the second heap reuses the first one's
        // scraps instead of making three more.
        Assert.Equal(scraps, World.FindAll<DelayAndScaleDown>());
        var heap = Dump[2, 0].Transform.Position;
        Assert.All(scraps, scrap => Assert.InRange(scrap.Transform.Position.X - heap.X, -3f, 3f));
        Assert.All(scraps, scrap => Assert.True(scrap.Transform.Position.Y > 0.5f, "A scrap did not fly up."));
        Play(2f);
        Assert.Empty(World.FindAll<DelayAndScaleDown>());
    }

    [Fact]
    public void AShortOrAbsurdRecordStillCountsEveryHeap()
    {
        BootLevel("pppp");
        // The record is shorter than the dump and out of range. Health -5 becomes 0, 1e9 is cut to
        // the full 3, and the two heaps without an entry count as full, which gives 9 of 12
        // points. Mark 0 belongs to a heap with no health left, and 7, -1 and 99 match no heap, so
        // none of them has an effect.
        RebootWith(_ =>
            PlayerData.LoadedFacility!.TrashGrids[0] = new()
            {
                UID = Grid.ID,
                TrashHealth = [-5f, 1e9f],
                MarkedTrashIDS = [0, 7, -1],
                CleanTrashIDs = [99],
            }
        );

        Assert.Equal([0f, 3f, 3f, 3f], Grid.MyNodes.Select(heap => heap.TrashHealth));
        Assert.Equal(0.75f, Facility.Current!.GetHealthPercentForAllGrid());
        Assert.Empty(Grid.MarkedNodesList);
    }

    [Fact]
    public void AHiddenCardHoldsTheDumpOpenAndIsGivenOnce()
    {
        var cleared = false;
        BootLevel(
            "p\np",
            level =>
            {
                level.Dump.HideCard(0, 1, WorkerCards.Metal().At(10));
                // The callback runs again when the scene is loaded, so the handler is also
                // attached after the reboot and can report a dump that loads as finished.
                level.Grid.OnNoTrashLeft += () => cleared = true;
            }
        );
        Dump[0, 0].ClearNode();
        Play(0.5f);
        // The cell with the card has no health of its own, yet the dump does not count as cleared
        // until the card is taken.
        Assert.Equal((0f, false), (Dump[0, 1].TrashHealth, cleared));

        TapHeap(Dump[0, 1]);
        Assert.True(cleared);
        cleared = false;
        Reboot();

        Assert.True(cleared);
        Assert.Null(Dump[0, 1].GetInChildren<Button>());
        Assert.Equal([WorkerCards.Metal()], WorkerMerger.CurrentMerger!.CardsInHand.Select(card => card.MyModel));
    }

    [Fact]
    public void EarthHasABorderWhereverItMeetsOtherGround()
    {
        BootLevel("__p_");
        var borders = Facility.Current!.CosmeticGrid!.NodesInPositions.Values.Select(tile =>
            tile.GetAllInChildren<MeshView>().Count - 1
        );

        Assert.Equal([5, 5, 8], borders.Order());
    }

    /// <summary>
    /// Evaluated anew on each call and given in the order of MyNodes, which the expected lists rely
    /// on.
    /// </summary>
    private static IEnumerable<TrashNode> Mineable() => Grid.MyNodes.Where(heap => heap.IsMineable);
}
