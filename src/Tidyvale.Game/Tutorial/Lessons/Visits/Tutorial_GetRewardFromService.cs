/*
 * Runs as a single step: its start brings the camera to the service, then its tick keeps the
 * pointer on the collect button until the accumulated amount is back to zero. Prepare asks for a
 * visible service with something accumulated, because otherwise there would be nothing to wait
 * for.
 */
namespace Tidyvale.Game.Tutorial.Lessons.Visits;

/// <summary>Leads the player to collect what a service building has taken in.</summary>
public sealed class Tutorial_GetRewardFromService : Lesson
{
    public ServiceBuilding service = null!;

    /// <summary>The collect button, on a world canvas.</summary>
    public UiRect serviceButtonRT = null!;
    public bool lockScreen;
    /// <summary>
    /// When false, Approach gets null in place of the settings, so showingSettings has no effect.
    /// </summary>
    public bool useCameraShowing = true;
    public CameraShowingSettings showingSettings = new();

    public override void StartStage()
    {
        var wait_click_service = TutorialStep.Until(
            AskToCollect,
            start: () => Approach(useCameraShowing ? showingSettings : null, service.Transform.Position, lockScreen)
        );
        SetSteps(wait_click_service);
    }

    protected override bool Prepare() => service.IsVisible() && service.Accumulated > 0;

    private bool AskToCollect()
    {
        Manager.SetPositionPointerAndInteractiveRect_World(serviceButtonRT, MapCamera);
        UncoverTarget();
        AskForTap(lockScreen, FromAbove);
        return UnlessCovered(service.Accumulated == 0);
    }
}
