/*
 * Covers the reuse of product items: one that is used up is switched off and later handed out
 * again as the next item of its kind. Two stocks in an otherwise empty level drive this, with
 * items used up in the input and made again in the output. A Held reference taken before an item
 * was used up must stay empty afterwards, even though the same object is back in play. Since the
 * shelving completes at a frame's end, the tests place Step or Play between using up and refilling
 * according to which side of that moment they examine.
 */
using Tidyvale.Game.Tutorial.Scripts;

namespace Tidyvale.Tests.Game.Production;

public sealed class KeptItemTests : WorksTest
{
    private readonly Stock _input;
    private readonly Stock _output;

    public KeptItemTests()
    {
        Boot(OneLevel(_ => { }));
        _input = World.Create("Input").AddStock("Stock", default, new(2, 2, 2));
        _output = World.Create("Output", new(20f, 0f, 20f)).AddStock("Stock", default, new(2, 2, 2));
    }

    [Fact]
    public void AUsedUpItemComesBackAsAnotherForWhoeverKeptIt()
    {
        Fill(_input, Goods.Paper, 1);
        Play(1f);
        var item = _input.Stocked[0];
        // Held is tied to the item's present life, so it can tell a reused object from the one
        // that was kept, which a plain reference such as item cannot.
        var kept = new Held<ProductItem>(item);

        _input.DestroyLast();
        // The reference lets go at once, before the step that switches the entity off.
        Assert.Null(kept.Current);
        Step();
        Assert.False(item.Entity.ActiveInHierarchy);

        // Metal goes in first to show that reuse goes by kind: the shelved paper item is passed
        // over for slot 0 and returns only for the paper in slot 1.
        Fill(_output, Goods.Metal, 1);
        Fill(_output, Goods.Paper, 1);
        Play(1f);

        Assert.NotSame(item, _output.Stocked[0]);
        Assert.Same(item, _output.Stocked[1]);
        Assert.Null(kept.Current);
        // A reference taken in the new life resolves, although the one from the earlier life stays
        // null for the same object.
        Assert.Same(item, new Held<ProductItem>(item).Current);
        Assert.Equal(
            (true, _output, true),
            (item.Entity.ActiveInHierarchy, item.ContainedIn, item.MyRigidBody!.IsKinematic)
        );
        Assert.True(item.Transform.Position.IsAt(_output.SlotPosition(1)));
    }

    [Fact]
    public void UsingUpAnItemInViewAgainAndAgainBuildsNothingOnceItHasBeenUsedUpOnce()
    {
        var made = new Allocations();
        for (var round = 0; round < 6; round++)
        {
            Fill(_input, Goods.Paper, 1);
            Play(0.5f);
            // Begin is called each round but End only from the third on, which leaves the first
            // two rounds as warm-up.
            made.Begin();
            _input.DestroyLast();
            Step();
            if (round >= 2)
            {
                made.End();
            }
        }

        made.AssertNothingMade();
        // Six rounds of filling and using up leave one object in the world, counting inactive
        // ones, so each round reused the same item.
        Assert.Single(World.FindAll<ProductItem>(includeInactive: true));
    }

    // Items readied ahead come into play renewed, and one that a worker drops falls for the first time in its life:
    // dropping it and its flight make nothing. Each round drops another of them, the first the warm-up.
    [Fact]
    public void AnItemReadiedAheadIsDroppedForTheFirstTimeMakingNothing()
    {
        // One item for the warm-up and one for each measured round, so that no round has to build
        // an item or take one that has already been dropped.
        Goods.Paper.Item.Keeper.ReadyAhead(1 + Allocations.Rounds);
        var dropped = new HashSet<ProductItem>();
        var made = new Allocations();
        for (var round = 0; round < 1 + Allocations.Rounds; round++)
        {
            Fill(_input, Goods.Paper, 1);
            Play(0.5f);
            var item = _input.RemoveLast()!;
            // Add returns false for an item seen before, which proves that every round drops a
            // different one.
            Assert.True(dropped.Add(item));

            // From a worker's back.
            item.Transform.Position += Vector3.Up;
            // The measurement starts after the fill and the lift, so that only the drop and the
            // flight are counted.
            if (round > 0)
            {
                made.Begin();
            }

            item.SetKinematic(false);
            Step(20);
            made.End();
            // The item must still be in the air after the measured steps, or the measurement would
            // have taken in the landing as well.
            Assert.True(item.Transform.Position.Y > item.MyRigidBody!.RestHeight);
            Play(1f);
            Assert.Equal(item.MyRigidBody.RestHeight, item.Transform.Position.Y);
        }

        made.AssertNothingMade();
    }

    // A worker drops what nobody takes; it lies there, and falls, until its time is up.
    [Fact]
    public void AnItemLeftLyingComesBackAsTheNextOfItsKindOnceItsTimeIsUp()
    {
        Fill(_input, Goods.Paper, 1);
        Play(1f);
        var item = _input.RemoveLast()!;
        var kept = new Held<ProductItem>(item);
        item.SetKinematic(false);
        item.UseUp(afterSeconds: 5f);

        // The 5 seconds are straddled: at 4.9 the item is still active and lying low, and at 5.1
        // it is gone.
        Play(4.9f);
        Assert.True(item.Entity.ActiveInHierarchy);
        Assert.True(item.Transform.Position.Y < 0.1f);
        Assert.Null(kept.Current);
        // Paper needed before the time is up must be another object, because the item on the
        // ground is still in view. Its holder has already lost it, though.
        Fill(_output, Goods.Paper, 1);
        Assert.NotSame(item, _output.Stocked[0]);

        Play(0.2f);
        Assert.False(item.Entity.ActiveInHierarchy);
        Fill(_output, Goods.Paper, 1);
        Assert.Same(item, _output.Stocked[1]);
    }

    // One used up as what it stands on goes off in the same frame is still shelved, and is not made again before the
    // frame's end switches it off, which would take the new item with it.
    [Fact]
    public void AnItemUsedUpAsItsStockGoesOffIsShelvedAndNotMadeAgainInThatFrame()
    {
        Fill(_input, Goods.Paper, 1);
        Play(1f);
        var item = _input.Stocked[0];

        _input.Clear();
        _input.Entity.SetActive(false);
        // Filled in the same frame as the clear, before the Step that ends it. Reusing the old
        // item here would let the pending switch-off take the new one out of view.
        Fill(_output, Goods.Paper, 1);
        Step();

        var made = _output.Stocked[0];
        Assert.NotSame(item, made);
        Assert.True(made.Entity.ActiveInHierarchy);
        // ActiveSelf is checked because ActiveInHierarchy would be false anyway below the
        // switched-off input stock.
        Assert.False(item.Entity.ActiveSelf);

        Fill(_output, Goods.Paper, 1);
        Step();
        Assert.Same(item, _output.Stocked[1]);
        Assert.True(item.Entity.ActiveInHierarchy);
    }

    [Fact]
    public void TheCameraPointLetsGoOfAnItemThatWasUsedUpAndMadeAgainElsewhere()
    {
        Fill(_input, Goods.Paper, 1);
        Play(1f);
        // The tracker watches the input stock and an empty output, so the paper item in the input
        // is all it can follow.
        var tracker = World
            .Create("Camera point", new(0f, 0f, 2f))
            .Add(
                new ProducerProcessCameraTracker
                {
                    inputStock = _input,
                    outputStock = World.Create("Empty").AddStock("Stock", default, new(1, 1, 1)),
                }
            );
        Play(0.5f);
        var before = tracker.Transform.Position;

        _input.DestroyLast();
        // The same object now reappears about 28 units away. A tracker that went on following it
        // would move, so an unchanged position shows that it let go.
        Fill(_output, Goods.Paper, 1);
        Play(1f);

        Assert.True(tracker.Transform.Position.IsAt(before));
    }
}
