/*
 * Checks the parts that hang on a worker and are made only when needed: tools, boost and slow
 * signs, and the bubble that says no trash is left. Hire boots a small level whose heaps are given
 * by letters and returns its first worker. The bubbles are shared between workers, so several
 * tests make trash run out and come back to see who holds a bubble and where it waits. They do
 * this by changing the facility's count directly, which leaves the heaps themselves standing.
 */
namespace Tidyvale.Tests.Game.Map;

/// <summary>The tools and signs of a cleaner: those made only when they first show, and the one that waits.</summary>
public sealed class CleanerPartsTests : MapTest
{
    [Fact]
    public void ACleanerMakesEachToolAsHeTakesItUpAndKeepsTheOthersPutAway()
    {
        var worker = Hire("pp", WorkerCards.Paper(1));
        // Only the tools after the first are looked at, since the first may already be in his
        // hands.
        Assert.All(worker._workerTools.Skip(1), tool => Assert.Null(tool.toolObject));

        // Index 2 comes up twice, so the last round shows that a tool put away is taken up again
        // and not built a second time.
        int[] order = [1, 2, 0, 2];
        foreach (var index in order)
        {
            worker.AddToolNum(index);
            var (tool, tier) = (worker._workerTools[index], Cleaners.TierOf(worker.WorkerLevel) + index);
            var head = Assert.Single(tool.toolObject!.GetAllInChildren<MeshView>(includeInactive: true));
            Assert.Equal(Cleaners.Tool(worker.TrashWorkerType, tier), head.Mesh);
            // The strike effect bursts twice the tier, so tier 3 gives 6. At tier 0 there must be
            // no effect at all, and null is expected.
            Assert.Equal(tier > 0 ? 2 * tier : null, tool.toolStrikeFx?.Settings.Burst);
            Assert.True(tool.toolAnimator!.IsActiveAndEnabled);
            // Exactly one tool may be visible, and it must be the one just taken up.
            Assert.Equal([tool], worker._workerTools.Where(other => other.toolObject.IsVisible()));
        }
    }

    [Fact]
    public void TheBoostSignsAreMadeWhenTheyFirstShowAndTheSleepSignWaitsFromTheHiring()
    {
        var worker = Hire("pp", WorkerCards.Paper());
        Assert.Equal((null, null), (worker.BoostedIndicator, worker.SlowedIndicator));
        var sleep = worker.sleepFX!;
        Assert.False(sleep.ActiveSelf);

        PlayUntil(worker.OnRest, withinSeconds: 60f);
        Assert.Same(sleep, worker.sleepFX);
        Assert.Equal(new Vector3(0.3f, 2.2f, 0f), sleep.Transform.LocalPosition);
        Assert.True(sleep.Get<Particles>()!.IsPlaying && sleep.Get<LookAtCamera>()!.IsActiveAndEnabled);

        // A marked heap gives the worker something to do once the boost wakes him.
        Dump[1, 0].ToggleMarked();
        // The boost is cut to half a second so that its sign soon goes away by itself. The second
        // boost must then bring back the same sign.
        worker._speedBoostTime = 0.5f;
        worker.Boost();
        var boosted = worker.BoostedIndicator!;
        Assert.Equal(worker.Transform, boosted.Transform.Parent);
        Assert.True(boosted.GetInChildren<Particles>()!.IsPlaying);
        Assert.True(boosted.GetInChildren<Image>()!.IsVisible());
        PlayUntil(() => !boosted.ActiveSelf);
        Assert.False(sleep.ActiveSelf);
        worker.Boost();
        Assert.Same(boosted, worker.BoostedIndicator);
        Assert.Null(worker.SlowedIndicator);
    }

    [Fact]
    public void TheNoTrashBubbleIsMadeWithTheIconOfTheWorkersKind()
    {
        // The level holds only metal and the worker takes only paper, so he finds nothing to do
        // and shows the bubble.
        var worker = Hire("mm", WorkerCards.Paper());
        PlayUntil(() => worker.cantFindTrashMarker.IsVisible());

        var icon = MergeCardsGlobalStorage.Instance!.GetVisualSettings(worker.TrashWorkerType).CantFindTrashIcon;
        Assert.Equal(icon, worker.cantFindTrashIcon!.Sprite);
        Assert.True(worker.cantFindTrashIcon.IsVisible());
    }

    [Fact]
    public void NoTrashBubblesWaitBesideTheWorkersAndAHiddenOneGoesOverToTheNextToShowOne()
    {
        Hire("pm", WorkerCards.Paper(), WorkerCards.Metal());
        var paper = TrashWorker.Workers.Single(worker => worker.TrashWorkerType == TrashTypeEnum.white);
        var metal = TrashWorker.Workers.Single(worker => worker.TrashWorkerType == TrashTypeEnum.gray);
        // Clearing the only paper heap leaves the paper worker without work, while the metal
        // worker still has his.
        Dump[0, 0].TakeDamage(100f, 10, null);
        PlayUntil(() => paper.cantFindTrashMarker.IsVisible());
        var bubble = paper.cantFindTrashMarker!;

        // Paper counts as left again, so the paper worker hides his bubble while the metal heap still stands.
        Facility.Current!.NodeDamaged(Dump[0, 0], -1f, needUpdate: false);
        PlayUntil(() => !bubble.ActiveSelf);
        // The worker lets go of the bubble when it is hidden. It goes on existing under another
        // parent, where the next worker can get it.
        Assert.Null(paper.cantFindTrashMarker);
        Assert.True(bubble.Exists());
        Assert.NotEqual(paper.Transform, bubble.Transform.Parent);

        // The metal worker shows one twice: one of the two is the bubble that the paper worker hid.
        var shown = new List<Entity>();
        Dump[1, 0].TakeDamage(100f, 10, null);
        // Two bubbles are in stock and either may be handed out first, so one show would not be
        // sure to bring the one hidden earlier.
        for (var show = 0; show < 2; show++)
        {
            PlayUntil(() => metal.cantFindTrashMarker.IsVisible());
            var sign = metal.cantFindTrashMarker!;
            shown.Add(sign);
            Assert.Equal((metal.Transform, Vector3.Up * 2.5f), (sign.Transform.Parent, sign.Transform.LocalPosition));
            var icon = MergeCardsGlobalStorage.Instance!.GetVisualSettings(TrashTypeEnum.gray).CantFindTrashIcon;
            Assert.Equal(icon, metal.cantFindTrashIcon!.Sprite);
            Assert.True(metal.cantFindTrashIcon.IsVisible());

            // Minus 1 counts some metal as left again, which hides the sign. The plus 1 below
            // takes it away, so that the next round can show one.
            Facility.Current!.NodeDamaged(Dump[1, 0], -1f, needUpdate: false);
            PlayUntil(() => !sign.ActiveSelf);
            Facility.Current!.NodeDamaged(Dump[1, 0], 1f, needUpdate: false);
        }

        Assert.Contains(bubble, shown);

        // Both were among those that the level makes ready; neither worker built one. Those put away wait where the
        // bubble that was hidden last waits.
        var signs = Facility
            .Current!.GetAllInChildren<Canvas>(includeInactive: true)
            .Concat(bubble.Transform.Parent!.Entity.GetAllInChildren<Canvas>(includeInactive: true))
            .Where(sign => sign.Name == "No trash")
            .Distinct();
        // Two signs for two workers. The place where hidden ones wait is searched as well as the
        // facility, and Distinct keeps a sign found by both searches from counting twice.
        Assert.Equal(2, signs.Count());
    }

    // The first round, which is not measured, may show one of the bubbles made ready for the first time.
    [Fact]
    public void ABubbleHiddenAndShownAgainBuildsNothing()
    {
        var metal = Hire("pm", WorkerCards.Metal());
        var heap = Dump[1, 0];
        heap.TakeDamage(100f, 10, null);
        PlayUntil(() => metal.cantFindTrashMarker.IsVisible());
        // The worker is left to settle at rest, so that his own walking and falling asleep do not
        // fall into the measured frames.
        PlayUntil(metal.OnRest);
        Play(5f);

        var made = new Allocations();
        for (var round = 0; round <= Allocations.Rounds; round++)
        {
            if (round > 0)
            {
                made.Begin();
            }

            Facility.Current!.NodeDamaged(heap, -1f, needUpdate: false);
            // Twelve steps are enough for the worker to notice the change and hide the bubble, and
            // twelve more to show one again. The assertion below fails if either did not happen,
            // so an idle round cannot pass as one that built nothing.
            Step(12);
            var hidden = metal.cantFindTrashMarker is null;
            Facility.Current!.NodeDamaged(heap, 1f, needUpdate: false);
            Step(12);
            made.End();
            Assert.True(hidden && metal.cantFindTrashMarker.IsVisible());
        }

        made.AssertNothingMade();
    }

    [Fact]
    public void AWorkerTakenOffTheLevelLeavesHisBubbleHiddenForTheOthers()
    {
        var worker = Hire("mm", WorkerCards.Paper());
        PlayUntil(() => worker.cantFindTrashMarker.IsVisible());
        var bubble = worker.cantFindTrashMarker!;

        // The worker goes with his card, while the bubble that hung on him must outlive him and be
        // hidden.
        WorkerMerger.CurrentMerger!.CardsInHand[0].DismissWorker();
        Step();
        Assert.False(worker.Exists());
        Assert.True(bubble.Exists());
        Assert.False(bubble.ActiveSelf);
    }

    private TrashWorker Hire(string trash, params MergeCardModel[] cards)
    {
        Boot(
            OneLevel(level =>
            {
                Level = level;
                level.TrashGrid(trash, at: new(0f, 1f));
                level.Hiring(cards, []);
            })
        );
        Step();
        // One worker per card must stand after the first step. The first is returned, so a test
        // with several kinds has to look them up by type.
        Assert.Equal(cards.Length, TrashWorker.Workers.Count);
        return TrashWorker.Workers[0];
    }
}
