namespace Tidyvale.Content.Templates.MapViews;

/// <summary>The camera that looks down on a level scene.</summary>
public static class MapCamera
{
    /// <summary>The lens size that shows 17 units across.</summary>
    public const float PlayZoom = 15.1f;

    public const float NearZoom = 13f;
    public const float FarZoom = 23f;

    // Twice as far out as the angle needs, so that clouds at the bottom of the widest view stay in front of the lens.
    public static Vector3 Offset => new(0f, 64f, -56f);

    /// <summary>How far the view reaches over flat ground from the point that it looks at, across and along the map.</summary>
    public static Vector2 GroundReach(float zoom)
    {
        var tilt = Offset.Y / new Vector2(Offset.Y, Offset.Z).Length();
        return new(zoom * Screen.Width / Screen.Height, zoom / tilt);
    }

    /// <summary>A flight that keeps the player's zoom. Give each one that has a target its own <paramref name="key"/>.</summary>
    /// <param name="key">Tells queued flights apart; the target's position serves well.</param>
    public static CameraShowingSettings Flight(Vector3 key, float move = 0.9f, float stay = 0.8f, float back = 0.8f) =>
        new(key, Offset, PlayZoom, move, stay, back) { usePlayerZoom = true };

    internal static CameraController Build(Scene scene)
    {
        var root = scene.Add("Map camera");
        var focus = root.Child("Focus").Transform;
        var rig = new CameraRig
        {
            Follow = focus,
            LookAt = focus,
            FollowOffset = Offset,
            OrthoSize = PlayZoom,
        };
        return root.Add(
            new CameraController
            {
                mainCamera = scene.Add("Main camera").Add<Camera>(),
                virtualCamera = root.Child("Rig").Add(rig),
                focusPoint = focus,
                north = root.Child("North").Transform,
                south = root.Child("South").Transform,
                east = root.Child("East").Transform,
                west = root.Child("West").Transform,
                useOrthographicScale = true,
                minOrthoSize = NearZoom,
                maxOrthoSize = FarZoom,
                dynamicDualMod = true,
                dualModSpeed = 32f,
                zoomRanks = [.. Enumerable.Range(0, 4).Select(Rank)],
                zoomInertiaTimeSec = 0.3f,
                positionInertiaTimeSec = 0.7f,
                springEffect = true,
                springZone = 2.5f,
                defaultShowingSettings = new(default, Offset, PlayZoom, 0.7f, 0.3f, 0.3f)
                {
                    needReturnToPlayerPosition = false,
                },
            }
        );
    }

    private static CameraZoomRankSettings Rank(int rank) =>
        new() { OrthoSize = PlayZoom + 1.3f * rank, FollowOffsetY = Offset.Y };
}
