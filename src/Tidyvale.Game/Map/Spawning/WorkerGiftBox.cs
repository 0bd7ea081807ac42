namespace Tidyvale.Game.Map.Spawning;

/// <summary>The box in which a hired worker arrives.</summary>
public sealed class WorkerGiftBox : SurpriseBox
{
    private Action? _onOpenBoxAction;

    protected override float AutoOpenSeconds => 15f;

    public void SetOpenBoxAction(Action? action) => _onOpenBoxAction = action;

    /// <summary>Deliberately does nothing: a worker that was paid for comes out whatever the tutorial waits for.</summary>
    public void StopAutoTakeRoutine() { }

    protected override void Reveal() => _onOpenBoxAction?.Invoke();
}
