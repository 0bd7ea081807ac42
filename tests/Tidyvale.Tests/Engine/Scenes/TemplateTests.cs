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

    // What it makes as it comes alive is part of its build.
    private sealed class Holder : Component
    {
        public byte[] Held = [];

        protected override void OnWake() => Held = new byte[4096];
    }
}
