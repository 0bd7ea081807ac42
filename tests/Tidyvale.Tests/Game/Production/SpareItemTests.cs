/*
 * Checks that HeldItem lets go of a product item once it is used up, although the same object
 * later returns to play in another stock. Both tests use up paper in the input, then fill the
 * output, 20 units off on two axes, so that reuse is visible as a change of place.
 */
using Tidyvale.Game.Tutorial.Scripts;

namespace Tidyvale.Tests.Game.Production;

public sealed class SpareItemTests : WorksTest
{
    private readonly Stock _input;
    private readonly Stock _output;

    public SpareItemTests()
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
        var kept = new HeldItem(item);

        _input.DestroyLast();
        // Empty as soon as the item is used up, while the entity is switched off only by the step
        // that follows.
        Assert.Null(kept.Current);
        Step();
        Assert.False(item.Entity.ActiveInHierarchy);

        Fill(_output, Goods.Metal, 1);
        // Paper follows metal, so the reused object must turn up in slot 1, with its container,
        // position and kinematic body set anew.
        Fill(_output, Goods.Paper, 1);
        Play(1f);

        Assert.NotSame(item, _output.Stocked[0]);
        Assert.Same(item, _output.Stocked[1]);
        Assert.Null(kept.Current);
        Assert.Same(item, new HeldItem(item).Current);
        Assert.Equal(
            (true, _output, true),
            (item.Entity.ActiveInHierarchy, item.ContainedIn, item.MyRigidBody!.IsKinematic)
        );
        Assert.True(item.Transform.Position.IsAt(_output.SlotPosition(1)));
    }

    [Fact]
    public void TheCameraPointLetsGoOfAnItemThatWasUsedUpAndMadeAgainElsewhere()
    {
        Fill(_input, Goods.Paper, 1);
        Play(1f);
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
        // The tracked object comes back in the far stock, and a tracker still holding it would be
        // drawn there.
        Fill(_output, Goods.Paper, 1);
        Play(1f);

        Assert.True(tracker.Transform.Position.IsAt(before));
    }
}
