namespace Tidyvale.Game.Map.Cameras;

public sealed partial class CameraController
{
    private const float SpringRetention = 0.9f;
    private const float ArrivalFlightSeconds = 1.2f;

    public Transform north = null!;

    /// <summary>The only border that moves: each map rank replaces it.</summary>
    public Transform south = null!;

    public Transform east = null!;
    public Transform west = null!;

    /// <summary>Lets a drag pull the view past a border, from where it springs back.</summary>
    public bool springEffect;

    /// <summary>How far past a border the view can be pulled, in world units.</summary>
    public float springZone = 10f;

    /// <summary>A released view drifts on to the east or west border, whichever it was heading for.</summary>
    public bool enableMagnetForCoordinateX;

    /// <summary>Speed of that drift, in world units per second.</summary>
    public float magnetForce = 1f;

    public bool verticalMovement = true;
    public bool horizontalMovement = true;

    /// <summary>Markers that are moved to the edges of the view at every clamp.</summary>
    public Transform? debug_trapezoid_north;

    public Transform? debug_trapezoid_south;
    public Transform? debug_trapezoid_east;
    public Transform? debug_trapezoid_west;

    private float mapCenterX;
    private float mapCenterZ;
    private float magnetDirection;
    private bool springActive;

    public Transform South => south;

    /// <summary>Moves the south border to a level's, optionally flying the view inside it.</summary>
    public void SetMapParametersRank(int rank, bool checkCurrentRank, bool useCameraShowing)
    {
        SetUp();
        if (rank < 0 || rank >= mapParametersRanks.Count || (checkCurrentRank && rank == MapParametersRank))
        {
            return;
        }

        MapParametersRank = rank;
        south = mapParametersRanks[rank].southPoint;
        lastFocusPointPosition = KeptInside(focusPoint.Position);
        if (useCameraShowing)
        {
            StopFlight();
            showingPointsQueue.Clear();
            ShowPointWithSettings(ArrivalFlight());
        }
    }

    /// <summary>The place nearest to <paramref name="newPoint"/> to which the focus may move.</summary>
    /// <param name="active_zoom">The zoom has just changed, so the view is pushed inside whichever way it moves.</param>
    /// <param name="zoom_multiplier">Scales the view, to clamp for a zoom that is yet to come.</param>
    /// <param name="mainBehaviour">The spring may engage.</param>
    /// <param name="springExpand">The finger is down: the spring resists instead of pulling back.</param>
    public Vector3 ClampPoint(
        Vector3 newPoint,
        bool active_zoom,
        float zoom_multiplier,
        bool mainBehaviour,
        bool springExpand,
        bool canUseMagnet
    )
    {
        var from = focusPoint.Position;
        var view = MeasureView(zoom_multiplier);
        var depth = new PanRange(south.Position.Z + view.South, north.Position.Z - view.North);
        var width = new PanRange(west.Position.X + view.West, east.Position.X - view.East);
        var springs = springEffect && mainBehaviour;
        PlaceMarkers(newPoint, view);

        springActive = false;
        var z = verticalMovement
            ? ClampAxis(from.Z, newPoint.Z, depth, active_zoom, springs, springExpand)
            : mapCenterZ;
        var x = horizontalMovement
            ? ClampAxis(from.X, newPoint.X, width, active_zoom, springs && !IsZoomMax(), springExpand)
            : mapCenterX;

        if (canUseMagnet && enableMagnetForCoordinateX && !controlPanel.ControlPositionIsActive)
        {
            var free = horizontalMovement && width.HasRoom && width.Overshoot(newPoint.X) == 0f;
            var border = magnetDirection >= 0f ? width.Max : width.Min;
            x = Maths.MoveTowards(x, free ? border : from.X, Time.UnscaledDelta * magnetForce);
        }

        return new Vector3(x, from.Y, z);
    }

    /// <summary>Whether a point would be in view with the zoom scaled by <paramref name="zoom_multiplier"/>.</summary>
    public bool PointInViewport(Vector3 point, float zoom_multiplier)
    {
        var view = MeasureView(zoom_multiplier);
        var offset = point - focusPoint.Position;
        return offset.Z <= view.North && offset.Z >= -view.South && offset.X <= view.East && offset.X >= -view.West;
    }

    private float ClampAxis(float from, float to, PanRange range, bool zoomed, bool springs, bool fingerDown)
    {
        if (!range.HasRoom)
        {
            return from;
        }

        var overshoot = range.Overshoot(to);
        if (overshoot == 0f)
        {
            return to;
        }

        var border = to - overshoot;
        if (springs)
        {
            springActive = true;
            positionInertia = Vector3.Zero;
            var tension = MathF.Min(MathF.Abs(overshoot) / springZone, 1f);
            if (fingerDown)
            {
                return from + (to - from) * (1f - tension) * SpringRetention;
            }

            if (!zoomed)
            {
                return border + MathF.Sign(overshoot) * tension * SpringRetention * springZone;
            }
        }

        var headingOut = (to - from) * overshoot > 0f;
        return zoomed || headingOut ? border : to;
    }

    private Vector3 KeptInside(Vector3 point) => ClampPoint(point, true, 1f, false, false, false);

    private void SetUpBorders()
    {
        lastFocusPointPosition = focusPoint.Position;
        mapCenterX = (east.Position.X + west.Position.X) / 2f;
        mapCenterZ = (north.Position.Z + south.Position.Z) / 2f;
        SetMapParametersRank(MapParametersRank, false, false);

        var start = lastFocusPointPosition;
        focusPoint.Position = lastFocusPointPosition = new Vector3(
            horizontalMovement ? start.X : mapCenterX,
            start.Y,
            verticalMovement ? start.Z : mapCenterZ
        );
    }

    private CameraShowingSettings ArrivalFlight()
    {
        var offset = useOrthographicScale ? FollowOffset : AtHeight(FollowOffset, minCameraHeight);
        return new CameraShowingSettings(lastFocusPointPosition, offset, minOrthoSize, ArrivalFlightSeconds, 0f, 0f)
        {
            needReturnToPlayerPosition = false,
            onFocusEvent = () =>
            {
                showingPointsQueue.Clear();
                AdoptView();
            },
        };
    }

    /// <summary>How far the view reaches on the ground in each direction from the focus.</summary>
    private (float North, float South, float East, float West) MeasureView(float scale)
    {
        var focus = focusPoint.Position;
        return (
            (GroundAt(0.5f, 1f, focus.Y).Z - focus.Z) * scale,
            (focus.Z - GroundAt(0.5f, 0f, focus.Y).Z) * scale,
            (GroundAt(1f, 1f, focus.Y).X - focus.X) * scale,
            (focus.X - GroundAt(0f, 1f, focus.Y).X) * scale
        );
    }

    private Vector3 GroundAt(float x, float y, float height) =>
        mainCamera.ViewportRay(virtualCamera, new Vector2(x, y)).HitGround(height) ?? focusPoint.Position;

    private void PlaceMarkers(Vector3 point, (float North, float South, float East, float West) view)
    {
        var centre = point.WithY(north.Position.Y);
        debug_trapezoid_north?.Position = centre + Vector3.Forward * view.North;
        debug_trapezoid_south?.Position = centre + Vector3.Back * view.South;
        debug_trapezoid_east?.Position = centre + Vector3.Right * view.East;
        debug_trapezoid_west?.Position = centre + Vector3.Left * view.West;
    }

    /// <summary>The focus positions along one axis at which the view stays on the map.</summary>
    private readonly record struct PanRange(float Min, float Max)
    {
        public bool HasRoom => Max > Min;

        public float Overshoot(float value) => value - Math.Clamp(value, Min, Max);
    }
}
