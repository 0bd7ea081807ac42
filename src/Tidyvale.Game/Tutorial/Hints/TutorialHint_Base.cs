namespace Tidyvale.Game.Tutorial.Hints;

/// <summary>A hint that comes and goes and leaves no record.</summary>
public class TutorialHint_Base : Component
{
    public string id = "hint";

    private bool beginReady;

    public bool debugActive { get; private set; }

    public virtual void StartShow() { }

    public virtual bool CanShow() => true;

    public virtual void UpdateHint(float deltaTime) { }

    public virtual void OnHideHint() => debugActive = false;

    public bool IsStarted() => beginReady;

    /// <summary>Shows the hint if it may be shown, and tells whether it is showing.</summary>
    public bool CheckBegin()
    {
        if (!beginReady && CanShow())
        {
            beginReady = true;
            StartShow();
            debugActive = true;
        }

        return beginReady;
    }

    public void ApplyHideHint()
    {
        StopHint();
        OnHideHint();
    }

    public void StopHint() => debugActive = beginReady = false;
}
