namespace Tidyvale.Tests.Engine.Scenes;

public sealed class TemplateTests : RunTest
{
    private static readonly Template<Transform> s_inner = new(() => new Entity("inner").Transform);

    // What a build makes is counted whole, a build made inside it once; a kept instance taken back is no build.
    [Fact]
    public void BuildsAreCountedWholeAndOnceAndAKeptOneTakenBackIsNone()
    {
        var outer = new Template<Transform>(() =>
        {
            var root = new Entity("outer");
            root.Add(new Holder());
            s_inner.Instantiate();
            return root.Transform;
        })
        {
            IsKept = true,
        };
        outer.Instantiate();
        Step();

        // A second new one, once the first has warmed up all that a first build meets: every byte is the build's.
        var (madeBefore, builtBefore) = (GC.GetAllocatedBytesForCurrentThread(), Template.BytesBuilt);
        var first = outer.Instantiate();
        var (made, built) = (GC.GetAllocatedBytesForCurrentThread() - madeBefore, Template.BytesBuilt - builtBefore);
        Assert.Equal(made, built);
        Assert.True(built > 4096, $"{built} bytes counted as built.");

        outer.Keeper.Retire(first);
        Step();
        builtBefore = Template.BytesBuilt;
        Assert.Same(first, outer.Instantiate());
        Assert.Equal(builtBefore, Template.BytesBuilt);
    }

    // Retiring more at once than were ever kept before makes nothing: the keeper made its room as they were built.
    [Fact]
    public void RetiringMoreAtOnceThanEverBeforeMakesNothing()
    {
        var template = new Template<Transform>(() => new Entity("kept").Transform) { IsKept = true };
        var instances = new List<Transform>(64);

        // The frame's queue of what goes has held as many before, as a level's queue has long before it plays on.
        for (var i = 0; i < 64; i++)
        {
            new Entity("gone").Destroy();
        }

        var made = new Allocations();
        for (var round = 0; round <= Allocations.Rounds; round++)
        {
            for (var i = 0; i < 4 << round; i++)
            {
                instances.Add(template.Instantiate());
            }

            Step();
            if (round > 0)
            {
                made.Begin();
            }

            foreach (var instance in instances)
            {
                template.Keeper.Retire(instance);
            }

            Step();
            made.End();
            instances.Clear();
        }

        made.AssertNothingMade();
    }

    // What it makes as it comes alive is part of its build.
    private sealed class Holder : Component
    {
        public byte[] Held = [];

        protected override void OnWake() => Held = new byte[4096];
    }
}
