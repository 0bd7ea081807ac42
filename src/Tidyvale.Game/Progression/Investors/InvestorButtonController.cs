using System.Globalization;

namespace Tidyvale.Game.Progression.Investors;

/// <summary>Slides the HUD's investor button in while he waits above or below the view.</summary>
public sealed class InvestorButtonController : Component
{
    public Animator anim = null!;
    public Label timerText = null!;

    /// <summary>Pixels from the top or bottom edge within which he already counts as out of view.</summary>
    public float _verticalMaxDistance = 50f;

    private float _shownSeconds = -1f;

    /// <summary>The investor who is waiting, if any.</summary>
    public Buyer? Investor { get; private set; }

    public void SetInVestor(Buyer? buyer) => Investor = buyer;

    protected override void OnUpdate()
    {
        var seconds =
            Investor.OrNull() is { Entity.ActiveInHierarchy: true } buyer && IsOutOfView(buyer)
                ? buyer.CurrentWaitingTimer
                : 0f;
        anim.SetBool("show", seconds > 0f);
        if (seconds > 0f && seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            timerText.Write(CultureInfo.InvariantCulture, $"{(int)seconds}");
        }
    }

    private bool IsOutOfView(Buyer buyer)
    {
        var height = SpriteBurst.ScreenPointOf(buyer.Transform.Position).Y;
        return height < _verticalMaxDistance || height > Screen.Height - _verticalMaxDistance;
    }
}
