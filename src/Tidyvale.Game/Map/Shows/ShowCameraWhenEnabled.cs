namespace Tidyvale.Game.Map.Shows;

/// <summary>Flies the camera to its object the first time that object appears.</summary>
public sealed class ShowCameraWhenEnabled : Component
{
    /// <summary>Saved as it stands. When empty it is made from the surrounding zone's id or the object's place.</summary>
    public string id = "";

    public bool useDefaultSettings = true;

    /// <summary>Shows the object at one end of the zoom range; ignored with <see cref="useDefaultSettings"/>.</summary>
    public bool useDualMod;

    public DualModCameraState dualModTargetZoom;

    /// <summary>Used when neither of the two switches is on.</summary>
    public CameraShowingSettings showingSettings = new();

    protected override void OnEnable()
    {
        if (id.Length == 0)
        {
            id = "on_enable_show_" + (GetInParents<TrashField>()?.UID).OrPosition(Transform);
        }

        var shown = CameraController.CameraShowedID;
        if (shown.Contains(id))
        {
            return;
        }

        shown.Add(id);
        if (useDefaultSettings)
        {
            CameraController.ShowPoint(Transform.Position);
        }
        else if (useDualMod)
        {
            CameraController.ShowPointWithZoom(Transform.Position, dualModTargetZoom, canSkipAutoFocus: true);
        }
        else
        {
            showingSettings.point = Transform.Position;
            CameraController.ShowPoint(showingSettings);
        }
    }
}
