namespace Tidyvale.Game.Progression.Widgets;

/// <summary>A button in the world that opens a screen standing beside it.</summary>
public sealed class ButtonOpenScree : Component
{
    public UIScreen screen = null!;
    public Animator? animator;

    /// <summary>Whether a press or a drag on the map closes the screen.</summary>
    public bool HideOnGroundClick = true;

    private CameraController? _camera;

    protected override void OnStart() => StartRoutine(LevelLoadWait.Then(Register));

    protected override void OnDestroy()
    {
        if (_camera.Exists())
        {
            _camera.OnHIdeScreensCommand -= HideScreen;
            _camera.RemoveOpenGroundScreen(screen);
        }
    }

    public void Click()
    {
        // The wait for registration dies with a button that is switched off during its first frames.
        Register();
        animator?.SetTrigger("Pulse");
        screen.Show(null, null);
    }

    private void Register()
    {
        if (_camera is null && CameraController.Instance is { } camera)
        {
            _camera = camera;
            camera.OnHIdeScreensCommand += HideScreen;
            camera.AddOpenGroundScreen(screen);
        }
    }

    private void HideScreen()
    {
        if (HideOnGroundClick)
        {
            screen.Hide();
        }
    }
}
