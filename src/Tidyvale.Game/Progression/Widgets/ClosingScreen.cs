namespace Tidyvale.Game.Progression.Widgets;

/// <summary>A screen that stays visible until its closing animation has ended.</summary>
public abstract class ClosingScreen : UIScreen
{
    public TweenAnimator closingAnimator = null!;

    protected override void HidingProcedure() => HideAfter(closingAnimator);
}
