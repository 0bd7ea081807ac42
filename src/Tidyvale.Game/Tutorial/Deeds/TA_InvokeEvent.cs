namespace Tidyvale.Game.Tutorial.Deeds;

/// <summary>Does whatever the designer has bound.</summary>
public sealed class TA_InvokeEvent : TutorialAction_Base
{
    public Action? actions;

    public override void InvokeAction() => actions?.Invoke();
}
