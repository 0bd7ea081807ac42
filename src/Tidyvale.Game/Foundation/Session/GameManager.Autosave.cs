namespace Tidyvale.Game.Foundation.Session;

public sealed partial class GameManager
{
    /// <summary>Longest stretch of play, in real seconds, that a kill or a power cut may cost.</summary>
    private const float AutosaveSeconds = 30f;

    /// <summary>How soon, in real seconds, a tap or a drop is saved; quick taps share one save.</summary>
    private const float ActionSaveSeconds = 0.5f;

    private float _sinceAutosave;
    private float _sinceActionSave = ActionSaveSeconds;
    private bool _actionUnsaved;

    // Every purchase, merge, placed card and collected reward is the end of a tap or a drag, and has taken effect by
    // the end of that frame.
    protected override void OnLateUpdate()
    {
        if (!IsTheInstance || _savedForExit)
        {
            return;
        }

        _sinceAutosave += Time.UnscaledDelta;
        _sinceActionSave += Time.UnscaledDelta;
        _actionUnsaved |= Pointer.Released;
        if (_sinceAutosave >= AutosaveSeconds || (_actionUnsaved && _sinceActionSave >= ActionSaveSeconds))
        {
            (_sinceAutosave, _sinceActionSave, _actionUnsaved) = (0f, 0f, false);
            PlayerData.CurrentData.SaveIfChanged();
        }
    }
}
