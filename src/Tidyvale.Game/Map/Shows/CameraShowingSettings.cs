namespace Tidyvale.Game.Map.Shows;

/// <summary>One camera flight: out to a point, a stay there, and back to the player's view. Times are real seconds.</summary>
public sealed class CameraShowingSettings
{
    /// <summary>When set, its position is shown instead of <see cref="point"/>.</summary>
    public Transform? pointTransform;

    /// <summary>Also tells flights apart: one whose point is already queued is dropped.</summary>
    public Vector3 point;

    public Vector3 pointOffset;

    /// <summary>Leaves the zoom alone instead of blending to <see cref="cameraOffset"/> and <see cref="orhtoSize"/>.</summary>
    public bool usePlayerZoom;

    public Vector3 cameraOffset;
    public float orhtoSize = 10f;
    public float timeMoveToPointSec = 2f;
    public float timeShowingSec = 2f;
    public float timeReturnSec = 2f;

    /// <summary>Stays on <see cref="pointTransform"/> until the owner of the record clears this.</summary>
    public bool followTransform;

    /// <summary>Without it the return restores the zoom alone.</summary>
    public bool needReturnToPlayerPosition = true;

    public bool cancelFocusIfSubjectIsVisible;

    /// <summary>The player may end the flight by touching the map.</summary>
    public bool canSkipFocusing;

    public bool useAccelerationForReturn;
    public Action? onFocusEvent;
    public Action? onShowFinishEvent;
    public Action? onReturnEvent;

    public CameraShowingSettings() { }

    public CameraShowingSettings(
        Vector3 point,
        Vector3 cameraOffset,
        float orthoSize,
        float timeMoveToPointSec,
        float timeShowingSec,
        float timeReturnSec
    )
    {
        this.point = point;
        this.cameraOffset = cameraOffset;
        orhtoSize = orthoSize;
        this.timeMoveToPointSec = timeMoveToPointSec;
        this.timeShowingSec = timeShowingSec;
        this.timeReturnSec = timeReturnSec;
    }

    /// <summary>Copies the place, the zoom and the timing, but no target, option or event.</summary>
    public CameraShowingSettings(CameraShowingSettings other)
        : this(
            other.point,
            other.cameraOffset,
            other.orhtoSize,
            other.timeMoveToPointSec,
            other.timeShowingSec,
            other.timeReturnSec
        ) => needReturnToPlayerPosition = other.needReturnToPlayerPosition;

    public Vector3 Point() => (pointTransform.OrNull()?.Position ?? point) + pointOffset;

    public float FullTime() => timeMoveToPointSec + timeShowingSec + timeReturnSec;
}
