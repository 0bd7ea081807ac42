/*
 * Waits for a coin change that makes the zone affordable, then queues its flight. OnEnable builds
 * the key and subscribes only if CameraShowedID lacks it; ShowIfAffordable records the key, starts
 * the flight and unsubscribes.
 */
namespace Tidyvale.Game.Map.Shows;

/// <summary>Flies the camera to a zone, once, when the player's coins change and cover its price.</summary>
public sealed class CanBuildShowCamera : Component
{
    /// <summary>The zone's id when left empty.</summary>
    public string id = "";

    public TrashField targetField = null!;
    public CameraShowingSettings showingSettings = new();

    private string _saveId = "";

    protected override void OnEnable()
    {
        if (id.Length == 0)
        {
            id = targetField.UID.OrPosition(Transform);
        }

        _saveId = "can_build_show_" + id;
        if (!CameraController.CameraShowedID.Contains(_saveId))
        {
            // Coins that already cover the price start nothing here; the flight waits for the next
            // change.
            PlayerData.CurrentData.Coins.OnChange += ShowIfAffordable;
        }
    }

    protected override void OnDisable() => PlayerData.CurrentData.Coins.OnChange -= ShowIfAffordable;

    private void ShowIfAffordable(ulong coins)
    {
        var shown = CameraController.CameraShowedID;
        // The key is checked again because another component with the same id may have added it
        // since this one subscribed.
        if (PlayerData.CurrentData.CoinsBalance < targetField.ClearCost || shown.Contains(_saveId))
        {
            return;
        }

        shown.Add(_saveId);
        // A target already set in the settings wins over this object's own position.
        showingSettings.pointTransform ??= Transform;
        CameraController.ShowPoint(showingSettings);
        PlayerData.CurrentData.Coins.OnChange -= ShowIfAffordable;
    }
}
