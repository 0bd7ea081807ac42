namespace Tidyvale.Game.Progression.Quests.Kinds;

/// <summary>Buy a zone.</summary>
public sealed class OpenBuildingQuest : BuildingQuest
{
    private TrashField? _cachedField;

    public override void ShutdownQuest() => _cachedField?.OnFieldBuy -= UpdateQuest;

    public override float GetProgressPercent() => _cachedField.OrNull()?.Bought == true ? 1f : 0f;

    protected override void StartListening()
    {
        _cachedField = Facility
            .Current?.SaveData.Saveables.OfType<TrashField>()
            .FirstOrDefault(z => z.UID == buildingId);
        if (_cachedField is null)
        {
            Log.Error("Is no building with id: " + buildingId);
            return;
        }

        _cachedField.OnFieldBuy += UpdateQuest;
    }
}
