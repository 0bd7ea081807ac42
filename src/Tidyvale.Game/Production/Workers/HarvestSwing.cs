namespace Tidyvale.Game.Production.Workers;

/// <summary>Takes the events of a worker's swing animation.</summary>
public sealed class HarvestSwing : Component
{
    /// <summary>Shown during a swing: trails and hitboxes.</summary>
    public List<Entity> SwingObjects = [];

    public string swingSound = "";

    /// <summary>Seconds into the swing at which it is heard.</summary>
    public float soundDelay;

    private float _untilSound;

    public Worker? MyWorker { get; private set; }

    public void startSwing()
    {
        _untilSound = soundDelay;
        if (soundDelay <= 0f)
        {
            PlaySound();
        }

        SwingObjects.SetAllActive(true);
    }

    public void endSwing()
    {
        _untilSound = 0f;
        SwingObjects.SetAllActive(false);
    }

    public void Harvest() => MyWorker?.HarvestCurrentCrop();

    protected override void OnStart() => MyWorker = GetInParents<Worker>();

    protected override void OnUpdate()
    {
        if (_untilSound > 0f && Countdown.Tick(ref _untilSound, Time.Delta))
        {
            PlaySound();
        }
    }

    private void PlaySound() => SoundsManager.CreateSoundOnPos(swingSound, 3f, true, Transform.Position);
}
