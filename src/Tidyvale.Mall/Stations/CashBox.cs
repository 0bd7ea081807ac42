namespace Tidyvale.Mall.Stations;

/// <summary>A till. It serves while it is automatic or manned by the player, whatever its capacity.</summary>
public sealed class CashBox : InteractiveObject
{
    public bool initialAutomaticState;

    /// <summary>Where the player mans the till. Its entity is switched off while the till is automatic.</summary>
    public TriggerTransmitter playerTriggerDetector = null!;

    private bool hasPlayer;
    private bool? isAutomatically;

    public override bool CanVisitorInteract => isAutomatically == true || hasPlayer;

    public void UpdateAutomaticState(bool value)
    {
        if (isAutomatically == value)
        {
            return;
        }

        isAutomatically = value;
        playerTriggerDetector.Entity.SetActive(!value);
        if (value)
        {
            playerTriggerDetector.TriggerEntered -= OnPlayerEntered;
            playerTriggerDetector.TriggerExited -= OnPlayerLeft;
            hasPlayer = false;
        }
        else
        {
            playerTriggerDetector.TriggerEntered += OnPlayerEntered;
            playerTriggerDetector.TriggerExited += OnPlayerLeft;
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        UpdateAutomaticState(initialAutomaticState);
    }

    private void OnPlayerEntered(Volume player) => hasPlayer = true;

    private void OnPlayerLeft(Volume player) => hasPlayer = false;
}
