namespace Tidyvale.Game.Map.Cameras;

public sealed partial class CameraController
{
    private const float WideningSeconds = 0.8f;

    public bool zoom = true;

    /// <summary>Zooms by the lens's orthographic size instead of the camera's height.</summary>
    public bool useOrthographicScale;

    public float minOrthoSize = 5f;
    public float maxOrthoSize = 20f;
    public float minCameraHeight = 3f;
    public float maxCameraHeight = 100f;

    /// <summary>Replaces both maxima by the widest zoom that fits the map.</summary>
    public bool useMapZoomMaximum;

    /// <summary>The zoom only switches between its two ends; there is no pinch.</summary>
    public bool dualMod;

    /// <summary>Allows that switch beside the pinch.</summary>
    public bool dynamicDualMod;

    /// <summary>Speed of the switch, in size or distance units per second.</summary>
    public float dualModSpeed = 1f;

    /// <summary>The orthographic zoom as a fraction of its range: 0 is closest, 1 widest.</summary>
    public readonly ReactiveFloat CameraSizeModifier = new(0f);

    private float calcMaxZoomOffsetY = 20f;
    private float calcMaxZoomOrthoSize = 15f;

    // The zoom that the player chose, to which a flight returns.
    private Vector3 lastPlayerCameraOffset;
    private float lastPlayerOrthoSize = 15f;

    private bool dynamicZoomIsActive;
    private bool targetDualModZoomIsMax = true;

    private Vector3 FollowOffset
    {
        get => virtualCamera.FollowOffset;
        set => virtualCamera.FollowOffset = value;
    }

    // These hide the difference between the two ways to zoom: each is a lens size or a height.
    private float CurrentZoom => useOrthographicScale ? virtualCamera.OrthoSize : FollowOffset.Y;
    private float PlayerZoom => useOrthographicScale ? lastPlayerOrthoSize : lastPlayerCameraOffset.Y;
    private float MinZoom => useOrthographicScale ? minOrthoSize : minCameraHeight;
    private float MaxZoom => useOrthographicScale ? maxOrthoSize : maxCameraHeight;
    private float FittedZoom => useOrthographicScale ? calcMaxZoomOrthoSize : calcMaxZoomOffsetY;

    public bool NearestZoomIsMin() => CurrentZoom - MinZoom < MaxZoom - CurrentZoom;

    public bool IsZoomMax() => CurrentZoom == MaxZoom;

    /// <summary>Heads for the farther end of the zoom range.</summary>
    public void SwapZoom() => StartDualModZoom(toMax: NearestZoomIsMin());

    public void DualMod_GoToMinZoom() => StartDualModZoom(toMax: false);

    public void DualMod_GoToMaxZoom() => StartDualModZoom(toMax: true);

    /// <summary>Makes a rank's zoom the player's own, and widens the view to it if it is wider.</summary>
    public void SetZoomRank(int rank)
    {
        SetUp();
        if (!zoom || rank == ZoomRank || zoomRanks.Count == 0)
        {
            return;
        }

        var settings = StoreZoomRank(rank);
        lastPlayerOrthoSize = settings.OrthoSize;
        lastPlayerCameraOffset = AtHeight(lastPlayerCameraOffset, settings.FollowOffsetY);
        targetDualModZoomIsMax = NearestZoomIsMin();
        if (dualMod)
        {
            dynamicZoomIsActive = true;
        }
        else if (PlayerZoom > CurrentZoom && showingPointsQueue.Count == 0)
        {
            StartFlight(ReturnToDefaultPointRoutine(WideningSeconds, returnToPosition: false, useAcceleration: false));
        }
    }

    /// <summary>Tells whatever follows the orthographic zoom about its new size.</summary>
    public void UdateOrthoSize(float orthoSize)
    {
        if (useOrthographicScale)
        {
            var range = maxOrthoSize - minOrthoSize;
            CameraSizeModifier.Value = range > 0f ? (orthoSize - minOrthoSize) / range : 0f;
            UIProvider.Hud.UpdateZoomBtn();
        }
    }

    private static Vector3 AtHeight(Vector3 offset, float height) =>
        height > 0f ? (offset * (height / offset.Y)).WithY(height) : offset;

    private CameraZoomRankSettings StoreZoomRank(int rank)
    {
        rank = Math.Clamp(rank, 0, zoomRanks.Count - 1);
        ZoomRank = rank;
        return zoomRanks[rank];
    }

    private void RestoreZoom()
    {
        if (zoom && !dualMod && zoomRanks.Count > 0)
        {
            var rank = StoreZoomRank(ZoomRank);
            SetPlayerZoom(useOrthographicScale ? rank.OrthoSize : rank.FollowOffsetY);
        }

        if (zoom && dualMod)
        {
            targetDualModZoomIsMax = ZoomRank > 0;
            if (!targetDualModZoomIsMax)
            {
                virtualCamera.OrthoSize = minOrthoSize;
            }
        }

        AdoptView();
    }

    /// <summary>Works out the widest zoom at which the whole view fits on the map.</summary>
    private void InitMaxOffsetY()
    {
        var depth = GroundAt(0.5f, 1f, 0f).Z - GroundAt(0.5f, 0f, 0f).Z;
        var width = GroundAt(1f, 0.5f, 0f).X - GroundAt(0f, 0.5f, 0f).X;
        var fit = MathF.Min((north.Position.Z - south.Position.Z) / depth, (east.Position.X - west.Position.X) / width);
        calcMaxZoomOffsetY = FollowOffset.Y * fit;
        calcMaxZoomOrthoSize = virtualCamera.OrthoSize * fit;
        if (useMapZoomMaximum)
        {
            maxCameraHeight = calcMaxZoomOffsetY;
            maxOrthoSize = calcMaxZoomOrthoSize;
        }
    }

    private void StartDualModZoom(bool toMax)
    {
        targetDualModZoomIsMax = toMax;
        dynamicZoomIsActive = true;
    }

    /// <summary>One frame of the player's zooming; answers whether the zoom changed.</summary>
    private bool ZoomControl(float deltaTime)
    {
        if (!zoom)
        {
            return false;
        }

        if (!dualMod && !(dynamicDualMod && dynamicZoomIsActive))
        {
            return PinchZoom(deltaTime);
        }

        // A frame in which no time passes moves nothing, but does not end the move.
        dynamicZoomIsActive = deltaTime <= 0f || DualModZoom(deltaTime);
        StopZoomInertia();
        return dynamicZoomIsActive;
    }

    private bool DualModZoom(float deltaTime)
    {
        var widest = useOrthographicScale ? maxOrthoSize : calcMaxZoomOffsetY;
        var target = targetDualModZoomIsMax ? widest : MinZoom;
        var slope = useOrthographicScale ? 1f : FollowOffset.Normalized().Y;
        return CurrentZoom != target
            && ZoomWithinRange(Maths.MoveTowards(CurrentZoom, target, dualModSpeed * slope * deltaTime));
    }

    /// <summary>Stops at a limit that is crossed. A zoom left outside the range by a rank may still move towards it.</summary>
    private bool ZoomWithinRange(float wanted)
    {
        var before = CurrentZoom;
        var widest = MathF.Min(MaxZoom, FittedZoom);
        var tooWide = wanted > widest && wanted >= PlayerZoom;
        var tooClose = wanted < MinZoom && wanted <= PlayerZoom;
        if (tooWide || tooClose)
        {
            SetPlayerZoom(tooWide ? widest : MinZoom);
            StopZoomInertia();
        }
        else
        {
            SetPlayerZoom(wanted);
        }

        return CurrentZoom != before;
    }

    private void SetPlayerZoom(float value)
    {
        if (useOrthographicScale)
        {
            virtualCamera.OrthoSize = lastPlayerOrthoSize = value;
            UdateOrthoSize(value);
        }
        else
        {
            FollowOffset = lastPlayerCameraOffset = AtHeight(FollowOffset, value);
        }
    }
}
