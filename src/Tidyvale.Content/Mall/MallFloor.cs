namespace Tidyvale.Content.Mall;

using Tidyvale.Mall.Levels;

/// <summary>Ways to stand things on the mall's floor.</summary>
internal static class MallFloor
{
    /// <summary>The screen's top, in screen units, that the gold counter and the buttons beside it take.</summary>
    private const float TopBarHeight = 200f;

    /// <summary>Shows a mesh that paths go around and the player cannot walk through.</summary>
    public static Entity Solid(this Entity parent, Mesh mesh, Vector2 at, float yaw = 0f)
    {
        var solid = parent.Show("Solid", mesh, at.OnGround(), yaw).Entity;
        solid.Layer = Layers.Obstacles;
        var obstacle = solid.Add(
            new NavObstacle { Center = mesh.Bounds.Center.WithY(1f), Size = mesh.Bounds.Size.WithY(2f) }
        );
        solid
            .Add(
                new DrawObstacleCubeDebug
                {
                    navMeshObstacle = obstacle,
                    collider = solid.Add<Volume>(),
                    isReflectOnCollider = true,
                }
            )
            .Validate();
        return solid;
    }

    public static Entity Flat(this Entity parent, Mesh mesh, Vector3 at = default)
    {
        var view = parent.Show("Floor", mesh, at);
        view.CastsShadow = false;
        return view.Entity;
    }

    /// <summary>
    /// A mat with a trigger over it, which someone enters as his feet step on the drawn mat. The trigger stands in from
    /// the mat's edges by as much as a body reaches out beyond the shoes, so that the body meets it as the shoes do the mat.
    /// </summary>
    public static Entity Zone(this Entity parent, Vector2 at, Vector2 size, Color color, Layers layer = Layers.Default)
    {
        var zone = parent.Flat(MallFittings.Mat(size, color), at.OnGround());
        zone.Layer = layer;
        zone.Add(
            new Volume
            {
                Center = Vector3.Up,
                Size = (size - new Vector2(2f * (MallPeople.FigureRadius - MallPeople.FeetReach))).OnGround(2f),
                IsTrigger = true,
            }
        );
        return zone;
    }

    /// <summary>A place to stand, facing north unless turned.</summary>
    public static Transform Spot(this Entity parent, Vector2 at, float yaw = 0f)
    {
        var spot = parent.Child("Spot", at.OnGround()).Add<Point>().Transform;
        spot.LocalRotation = Rotations.Yaw(yaw);
        return spot;
    }

    /// <summary>
    /// Lets the player be seen through the sign whose face this is, while he stands behind it, and hides the sign under
    /// the gold counter.
    /// </summary>
    public static T SeenThrough<T>(this T face)
        where T : Graphic
    {
        var canvas = face.GetInParents<Canvas>()!.Entity;
        canvas.Add(
            new Tidyvale.Mall.Widgets.SeeThroughSign
            {
                card = face.Rect,
                group = canvas.Add<CanvasGroup>(),
                topBarHeight = TopBarHeight,
            }
        );
        return face;
    }

    /// <summary>A world canvas that keeps facing the mall's camera.</summary>
    public static Canvas Sign(this Entity parent, Vector3 at)
    {
        var canvas = parent.AddWorldCanvas("Sign", at);
        canvas.Entity.Add<Tidyvale.Mall.Cameras.LookAtCamera>();
        return canvas;
    }
}
