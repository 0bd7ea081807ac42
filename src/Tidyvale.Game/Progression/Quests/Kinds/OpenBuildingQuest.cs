namespace Tidyvale.Game.Progression.Quests.Kinds;

/// <summary>Buy a zone.</summary>
public sealed class OpenBuildingQuest : BuildingQuest
{
    private TrashField? _cachedField;

    public override void ShutdownQuest() => _cachedField?.OnFieldBuy -= UpdateListener;

    public override float GetProgressPercent() => _cachedField.OrNull()?.Bought == true ? 1f : 0f;

    protected override void StartListening()
    {
        // Looked for by a plain walk, as a quest looks again each time the board is opened after a claim.
        _cachedField = null;
        foreach (var saveable in Facility.Current?.SaveData.Saveables ?? [])
        {
            _cachedField ??= saveable is TrashField field && field.UID == buildingId ? field : null;
        }

        if (_cachedField is null)
        {
            Log.Error("Is no building with id: " + buildingId);
            return;
        }

        _cachedField.OnFieldBuy += UpdateListener;
    }
}
