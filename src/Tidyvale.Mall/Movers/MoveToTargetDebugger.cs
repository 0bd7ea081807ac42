namespace Tidyvale.Mall.Movers;

/// <summary>A developer's aid that sends a character to a target.</summary>
public sealed class MoveToTargetDebugger : Component
{
    public AutoNavigationCharacterMover autoNavigationCharacterMover = null!;
    public Transform target = null!;

    private readonly Errand cts = new();

    public void Run() => autoNavigationCharacterMover.RunAsync(target.Position, cts.Begin()).Forget();

    protected override void OnDestroy() => cts.Cancel();
}
