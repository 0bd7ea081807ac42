namespace Tidyvale.Game.Progression.Hud;

/// <summary>Shows how much of the level is clean, fed by sparkles that fly in from the trash being cleared.</summary>
public sealed class CleanIndicator : Component
{
    private const int SparklesPerHit = 3;

    public TickableText indicatorCountText = null!;

    /// <summary>The sparkle sprites.</summary>
    public TransformPool pool = null!;

    /// <summary>Parent of the flying sparkles.</summary>
    public Transform screenRoot = null!;
    public Transform fxEndPoint = null!;

    /// <summary>Played as each sparkle lands.</summary>
    public TweenAnimator anim = null!;
    public Image? filledImage;

    private SpriteBurst? _sparkles;
    private Action? _refresh;

    private SpriteBurst Sparkles => _sparkles ??= new(pool, fxEndPoint, scatterSeconds: 0.3f, homeSeconds: 0.45f);

    protected override void OnWake() => indicatorCountText.SetPostfix("%");

    /// <summary>Shows at once the percentage for a share (0 to 1) of trash that remains.</summary>
    public void InitPercent(float remaining) => indicatorCountText.InitValue(Fill(remaining));

    public void ShowClean(Vector3 worldPosition)
    {
        var from = SpriteBurst.ScreenPointOf(worldPosition);
        for (var i = 0; i < SparklesPerHit; i++)
        {
            Sparkles.Fly(pool.SpawnObject(screenRoot), from, _refresh ??= Refresh);
        }
    }

    private void Refresh()
    {
        anim.Animate();
        if (Facility.Current.OrNull() is { } level)
        {
            indicatorCountText.SmoothChangeValue(Fill(level.GetHealthPercentForAllGrid()));
        }
    }

    /// <summary>Sets the bar and returns the percentage it shows.</summary>
    private ulong Fill(float remaining)
    {
        var percent = Math.Clamp(100 - Maths.RoundToInt(100f * remaining), 0, 100);
        filledImage?.FillAmount = percent / 100f;
        return (ulong)percent;
    }
}
