namespace Tidyvale.Game.Progression.Income;

/// <summary>The "+120" that rises from whatever pays, and sends the coins on their way to the counter.</summary>
public sealed class UI_PopupLabel : Component
{
    private const float LifetimeSeconds = 7f;

    // Sums paid at about the same place within this time would rise over one another.
    private const float CrowdSeconds = 0.8f;
    private const float CrowdRadius = 1.2f;

    /// <summary>How far a popup in a crowd is lifted over the one before, in world units, and how many times.</summary>
    private const float StepUp = 1f;

    private const int MostSteps = 3;

    private static readonly RunLocal<List<(Vector3 At, float Time)>> s_recent = new(() => []);

    public Animator? animator;
    public Label label = null!;
    public Image? icon;

    /// <summary>Pays a sum through a pooled popup at a world point; the level's own popup unless one is named.</summary>
    public static void Pay(ulong summ, Vector3 position, Template? template = null) =>
        Pooler
            .Instance!.CreateEffect(
                template ?? LevelManager.Instance!.moneyPopup,
                Staggered(position),
                null,
                LifetimeSeconds
            )!
            .Get<UI_PopupLabel>()!
            .ShowSumm(summ, needBoost: true);

    /// <summary>A sum as it is paid now: doubled while the money boost runs.</summary>
    public static ulong Boosted(ulong summ) => PlayerData.moneyBoostActive ? summ * 2 : summ;

    /// <summary>Shows and credits a sum. <paramref name="needBoost"/> only picks the icon; the payer does the doubling.</summary>
    public void ShowSumm(ulong summ, bool needBoost)
    {
        Write(summ, needBoost);
        UIProvider.Hud.ShowFlyMoney(Transform.Position, summ, Entity.Scene.Name);
    }

    /// <summary>As <see cref="ShowSumm"/>, for a popup that lies on a screen instead of in the world.</summary>
    public void ShowSummOnScreen(ulong summ, bool needBoost)
    {
        Write(summ, needBoost);
        UIProvider.Hud.ShowFlyMoneyFromScreen(Transform.Position, summ, Entity.Scene.Name);
    }

    public void PlayAnimation() => animator?.SetTrigger("fly_up");

    public void Off() => Entity.SetActive(false);

    public void Init(string text, Sprite? sprite)
    {
        label.Text = text;
        icon?.Sprite = sprite;
    }

    /// <summary>Lifts a popup over those that rose from about the same place a moment ago, so that each sum reads.</summary>
    private static Vector3 Staggered(Vector3 position)
    {
        var recent = s_recent.Value;
        recent.RemoveAll(static popup => Time.Now - popup.Time > CrowdSeconds);
        var crowd = 0;
        foreach (var (at, _) in recent)
        {
            crowd += Vector2.Distance(new(at.X, at.Z), new(position.X, position.Z)) < CrowdRadius ? 1 : 0;
        }

        recent.Add((position, Time.Now));
        return position + Vector3.Up * (StepUp * (crowd % (MostSteps + 1)));
    }

    private void Write(ulong summ, bool needBoost)
    {
        var coin = needBoost && PlayerData.moneyBoostActive ? "<size=120%><sprite=2>" : "<size=120%><sprite=0>";
        label.Write($"+{new ShortMoney(summ)}{coin}");
    }
}
