namespace Tidyvale.Tests.Engine.Scenes;

public sealed class TreeTests : RunTest
{
    [Fact]
    public void ChildrenKeepTheirOrderAsTheyComeMoveAndGo()
    {
        var root = World.Create("root");
        var children = root.Transform.Children;
        Assert.Empty(children);
        foreach (var name in new[] { "a", "b", "c", "d", "e" })
        {
            root.Child(name);
        }

        var (b, d) = (root.Transform.Find("b")!, root.Transform.Find("d")!);
        b.SiblingIndex = 99;
        d.SiblingIndex = 0;
        Assert.Equal("d a c e b", Names(children));
        Assert.Equal(4, b.SiblingIndex);

        root.Transform.Find("c")!.SetParent(b);
        d.Entity.DestroyNow();
        Assert.Equal("a e b", Names(children));
        Assert.Equal("c", Names(b.Children));
        Assert.Same(b, root.Transform.Find("c")!.Parent);
    }

    [Fact]
    public void WalkingChildrenWhileOneComesIsRefused()
    {
        var root = World.Create("root");
        root.Child("a");

        Assert.Throws<InvalidOperationException>(() =>
        {
            foreach (var child in root.Transform.Children)
            {
                root.Child("b");
            }
        });
    }

    [Fact]
    public void AComponentThatGoesLeavesTheOthersInOrder()
    {
        var entity = World.Create("a");
        var (first, second, third) = (entity.Add<Marker>(), entity.Add<Marker>(), entity.Add<Marker>());

        second.Destroy();
        Step();
        Assert.Equal([first, third], entity.Components.ToArray());
        Assert.Same(first, entity.Get<Marker>());
    }

    [Fact]
    public void WorldRotationAndScaleFollowEveryChangeAbove()
    {
        var top = World.Create("top").Transform;
        var middle = top.Entity.Child("middle", new(1f, 0f, 0f)).Transform;
        var bottom = middle.Entity.Child("bottom", new(0f, 0f, 2f)).Transform;
        (middle.LocalEulerAngles, middle.LocalScale) = (new(0f, 30f, 0f), new(2f, 1f, 1f));
        _ = (bottom.Rotation, bottom.WorldScale, bottom.Position);

        (top.LocalEulerAngles, top.LocalScale) = (new(0f, 60f, 0f), new(1f, 3f, 1f));
        Assert.True(bottom.Rotation.IsAt(Rotations.Euler(new(0f, 90f, 0f))));
        Assert.Equal(new Vector3(2f, 3f, 1f), bottom.WorldScale);
        Assert.True(Vector3.Distance(bottom.Forward, Vector3.Right) < 1e-5f);
    }

    // A kept instance that takes a new one's place passes the variant the new one would have had.
    [Fact]
    public void ATemplatesVariantsComeInTurnWithThePrototypeCounted()
    {
        var template = new Template<Entity>(variant => new Entity($"v{variant}"), first: 1, variants: 3);
        _ = template.Prototype;
        var first = template.Instantiate();
        template.PassVariant();
        var second = template.Instantiate();
        Assert.Equal(
            ("v2", 2, "v1", 1, 2),
            (first.Name, template.VariantOf(first), second.Name, template.VariantOf(second), template.NextVariant)
        );
    }

    private static string Names(IEnumerable<Transform> transforms) => string.Join(" ", transforms.Select(t => t.Name));

    private sealed class Marker : Component;
}
