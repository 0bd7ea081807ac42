namespace Tidyvale.Game.Tutorial.Deeds;

/// <summary>One deed, for a stage's lists of things to do.</summary>
public class TutorialAction_Base : Component
{
    public virtual void InvokeAction() { }
}
