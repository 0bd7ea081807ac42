namespace Tidyvale.Engine.Ui.Elements;

public sealed partial class UiRect
{
    /// <summary>The middle of the rectangle on the screen, whichever kind of canvas it is on.</summary>
    public Vector2 ScreenCenter => ScreenPoint(Anchors.Center);

    /// <summary>The upright part of the screen that the rectangle covers.</summary>
    public Region ScreenRegion => RegionSeenBy(ViewingCamera);

    private Camera? ViewingCamera => GetInParents<Canvas>()?.Camera;

    /// <summary>A point of the rectangle, given as a share of its size, in the world.</summary>
    public Vector3 WorldPoint(Vector2 share) => TransformPoint(((share - _pivot) * Size).XY0());

    /// <summary>A point of the rectangle, given as a share of its size, on the screen.</summary>
    public Vector2 ScreenPoint(Vector2 share) => Project(WorldPoint(share), ViewingCamera);

    /// <summary>A screen position in the rectangle's own space; its pivot while it is squashed to nothing.</summary>
    public Vector2 LocalPointAt(Vector2 screenPoint) => Unproject(screenPoint, ViewingCamera) ?? Vector2.Zero;

    /// <summary>A screen position as a share of the size, from the bottom left.</summary>
    public Vector2 ShareAt(Vector2 screenPoint) => LocalPointAt(screenPoint) / Vector2.Max(Size, Vector2.One) + _pivot;

    internal bool Contains(Vector2 screenPoint, Camera? camera) =>
        Unproject(screenPoint, camera) is { } local && LocalRegion.Contains(local);

    internal Region RegionSeenBy(Camera? camera)
    {
        ReadOnlySpan<Vector2> corners = [Anchors.BottomLeft, Anchors.TopLeft, Anchors.TopRight, Anchors.BottomRight];
        var region = new Region(new(float.MaxValue), new(float.MinValue));
        foreach (var corner in corners)
        {
            var point = Project(WorldPoint(corner), camera);
            region = new(Vector2.Min(region.Min, point), Vector2.Max(region.Max, point));
        }

        return region;
    }

    private static Vector2 Project(Vector3 point, Camera? camera) => (camera?.WorldToScreen(point) ?? point).XY();

    private Vector2? Unproject(Vector2 screenPoint, Camera? camera)
    {
        // Long enough that rounding in a far-off world position does not bend the axes.
        const float Reach = 128f;
        var origin = Project(Position, camera);
        var right = (Project(TransformPoint(new(Reach, 0f, 0f)), camera) - origin) / Reach;
        var up = (Project(TransformPoint(new(0f, Reach, 0f)), camera) - origin) / Reach;
        var toScreen = new Matrix3x2(right.X, right.Y, up.X, up.Y, origin.X, origin.Y);
        return Matrix3x2.Invert(toScreen, out var toLocal) ? Vector2.Transform(screenPoint, toLocal) : null;
    }
}
