/*
 * Tests of what hangs on an entity: its children, its components, and the world placement a
 * transform takes from those above it, along with the turn of a template's variants. Names joins
 * the children's names into one string, so a single comparison checks both membership and order.
 * Tests of removal call Step before looking where they use Destroy, which takes effect at the end
 * of the frame, while SetParent and DestroyNow show at once.
 */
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
        // An index past the end means last: a b c d e becomes a c d e b, and moving d to 0 then
        // gives d a c e b.
        b.SiblingIndex = 99;
        d.SiblingIndex = 0;
        Assert.Equal("d a c e b", Names(children));
        Assert.Equal(4, b.SiblingIndex);

        root.Transform.Find("c")!.SetParent(b);
        d.Entity.DestroyNow();
        Assert.Equal("a e b", Names(children));
        Assert.Equal("c", Names(b.Children));
        // Find on the root reaches c although it now hangs below b, so the search is not limited
        // to direct children.
        Assert.Same(b, root.Transform.Find("c")!.Parent);
    }

    /// <summary>
    /// The number of children already there varies, so room is made on an empty parent, on one with
    /// a single child and on longer lists.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void ChildrenThatRoomWasMadeForComeWithoutBuildingAndInOrder(int already)
    {
        var root = World.Create("root");
        var names = Enumerable.Range(0, already).Select(i => $"c{i}").ToArray();
        foreach (var name in names)
        {
            root.Child(name);
        }

        // Made ahead of the measuring, since creating an entity allocates and only the reparenting
        // is to be counted.
        var later = Enumerable.Range(0, Allocations.Rounds).Select(i => World.Create($"late{i}").Transform).ToArray();
        root.Transform.ReserveChildren(later.Length);
        // Reserving makes room but adds no child, so the list must read as before.
        Assert.Equal(string.Join(" ", names), Names(root.Transform.Children));

        // Another parent's reserved child warms up.
        var warm = World.Create("warm").Transform;
        warm.ReserveChildren(1);
        World.Create("warm child").Transform.SetParent(warm);
        var made = new Allocations();
        foreach (var child in later)
        {
            // Only SetParent stands between Begin and End; the loop around it is not measured.
            made.Begin();
            child.SetParent(root.Transform);
            made.End();
        }

        made.AssertNothingMade();
        Assert.Equal(
            string.Join(" ", names.Concat(later.Select(child => child.Entity.Name))),
            Names(root.Transform.Children)
        );
    }

    [Fact]
    public void WalkingChildrenWhileOneComesIsRefused()
    {
        var root = World.Create("root");
        root.Child("a");

        // The exception may come from adding the child or from the walk's next step; the test
        // accepts either.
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
        // Destroy leaves the component in place until the frame ends, so the list is compared
        // after a step.
        Step();
        Assert.Equal([first, third], entity.Components.ToArray());
        Assert.Same(first, entity.Get<Marker>());
    }

    [Fact]
    public void ALoneComponentOrChildCanGoAndComeAgain()
    {
        var root = World.Create("root");
        var first = root.Add<Marker>();
        var child = root.Child("a");
        Assert.Same(first, root.Get<Marker>());
        Assert.Equal("a", Names(root.Transform.Children));

        first.Destroy();
        // A null parent takes the child out of the tree without destroying it, so the same entity
        // can be put back below.
        child.Transform.SetParent(null);
        Step();
        Assert.Empty(root.Components);
        Assert.Empty(root.Transform.Children);

        var (second, third) = (root.Add<Marker>(), root.Add<Marker>());
        child.Transform.SetParent(root.Transform);
        root.Child("b").Transform.SiblingIndex = 0;
        Assert.Equal([second, third], root.Components.ToArray());
        Assert.Equal("b a", Names(root.Transform.Children));
        // Get gives the first component of the type still attached, which is now second, as first
        // has been destroyed.
        Assert.Same(second, root.Get<Marker>());
    }

    [Fact]
    public void WalkingComponentsWhileOneComesIsRefused()
    {
        var entity = World.Create("a");
        entity.Add<Marker>();

        Assert.Throws<InvalidOperationException>(() =>
        {
            foreach (var component in entity.Components)
            {
                entity.Add<Marker>();
            }
        });
    }

    [Fact]
    public void TheWorldMatrixAndItsVersionFollowAMoveAbove()
    {
        var top = World.Create("top").Transform;
        var bottom = top.Entity.Child("bottom", new(0f, 1f, 2f)).Transform;
        (bottom.LocalEulerAngles, bottom.LocalScale) = (new(10f, 20f, 30f), new(1f, -2f, 0.5f));
        var before = bottom.Version;
        // Reading the version twice with no change between must give the same number; otherwise a
        // difference would say nothing about a move.
        Assert.Equal(before, bottom.Version);

        (top.LocalPosition, top.LocalEulerAngles, top.LocalScale) = (new(3f, 0f, -1f), new(0f, 45f, 0f), new(2f));
        // System.Numerics multiplies row vectors, so scale comes first, then rotation, then
        // translation, and the parent's matrix stands on the right in local * world. The negative
        // Y scale brings a mirrored child into the check.
        var local =
            Matrix4x4.CreateScale(bottom.LocalScale)
            * Matrix4x4.CreateFromQuaternion(bottom.LocalRotation)
            * Matrix4x4.CreateTranslation(bottom.LocalPosition);
        var world =
            Matrix4x4.CreateScale(top.LocalScale)
            * Matrix4x4.CreateFromQuaternion(top.LocalRotation)
            * Matrix4x4.CreateTranslation(top.LocalPosition);
        // Only top was changed, yet the version of bottom has to differ.
        Assert.NotEqual(before, bottom.Version);
        Assert.True(Near(local * world, bottom.WorldMatrix), $"{bottom.WorldMatrix}");
        Assert.Equal(bottom.WorldMatrix.Translation, bottom.Position);
        Assert.True(Vector3.Distance(top.TransformPoint(bottom.LocalPosition), bottom.Position) < 1e-5f);

        // Compares element by element with a tolerance, since the same product reached by another
        // order of float operations can differ in its last digits.
        static bool Near(Matrix4x4 a, Matrix4x4 b)
        {
            for (var row = 0; row < 4; row++)
            {
                for (var column = 0; column < 4; column++)
                {
                    if (MathF.Abs(a[row, column] - b[row, column]) > 1e-5f)
                    {
                        return false;
                    }
                }
            }

            return true;
        }
    }

    [Fact]
    public void WorldRotationAndScaleFollowEveryChangeAbove()
    {
        var top = World.Create("top").Transform;
        var middle = top.Entity.Child("middle", new(1f, 0f, 0f)).Transform;
        var bottom = middle.Entity.Child("bottom", new(0f, 0f, 2f)).Transform;
        (middle.LocalEulerAngles, middle.LocalScale) = (new(0f, 30f, 0f), new(2f, 1f, 1f));
        // Read once before top changes, so that a value held over from this read would show up as
        // stale below.
        _ = (bottom.Rotation, bottom.WorldScale, bottom.Position);

        (top.LocalEulerAngles, top.LocalScale) = (new(0f, 60f, 0f), new(1f, 3f, 1f));
        // The turns about Y add up, 60 + 30 = 90 degrees, which carries forward onto right. The
        // scales multiply by axis: (1, 3, 1) and (2, 1, 1) give (2, 3, 1).
        Assert.True(bottom.Rotation.IsAt(Rotations.Euler(new(0f, 90f, 0f))));
        Assert.Equal(new Vector3(2f, 3f, 1f), bottom.WorldScale);
        Assert.True(Vector3.Distance(bottom.Forward, Vector3.Right) < 1e-5f);
    }

    // A kept instance that takes a new one's place passes the variant the new one would have had.
    [Fact]
    public void ATemplatesVariantsComeInTurnWithThePrototypeCounted()
    {
        // The variants run 1, 2, 0, 1, 2. The prototype takes 1, the first instance 2, PassVariant
        // uses up 0, the second instance gets 1, and 2 is next.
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
