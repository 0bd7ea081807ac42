namespace Tidyvale.Game.Progression.Income;

/// <summary>The "+120" that rises from whatever pays, and sends the coins on their way to the counter.</summary>
public sealed class UI_PopupLabel : Component
{
    private const float LifetimeSeconds = 7f;

    public Animator? animator;
    public Label label = null!;
    public Image? icon;

    /// <summary>Pays a sum through a pooled popup at a world point; the level's own popup unless one is named.</summary>
    public static void Pay(ulong summ, Vector3 position, Template? template = null) =>
        Pooler
            .Instance!.CreateEffect(template ?? LevelManager.Instance!.moneyPopup, position, null, LifetimeSeconds)!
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

    private void Write(ulong summ, bool needBoost)
    {
        var coin = needBoost && PlayerData.moneyBoostActive ? "<size=120%><sprite=2>" : "<size=120%><sprite=0>";
        label.Text = "+" + summ.ToShortMoneyString() + coin;
    }
}
