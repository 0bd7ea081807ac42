namespace Tidyvale.Game.Map.Spawning;

/// <summary>The box over a new building, which stays hidden for as long as the box is there.</summary>
public sealed class SpawnerBox : SurpriseBox
{
    /// <summary>Must not be a child of the box.</summary>
    public Entity spawnObject = null!;

    public Action? OnBoxOpened;

    protected override float AutoOpenSeconds => 10f;

    public override void ClickOnBox()
    {
        if (!IsOpened)
        {
            VibrationPaterns.StartVibration("short");
        }

        base.ClickOnBox();
    }

    /// <summary>Leaves the opening to the player.</summary>
    public void StopAutoTakeRoutine() => AutoOpening?.Stop();

    protected override void Reveal()
    {
        spawnObject.SetActive(true);
        OnBoxOpened?.Invoke();
    }

    protected override void OnEnable() => spawnObject.SetActive(false);

    protected override void OnDisable() => spawnObject.OrNull()?.SetActive(true);
}
