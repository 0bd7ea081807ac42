namespace Tidyvale.Content.Levels.Kit.Advancement;

/// <summary>Coins that turn up once.</summary>
public static class MoneyFinds
{
    private const string SackPart = "Sack";
    private const string CoinPart = "Coin";
    private const float RewardNoteSeconds = 3f;

    private static readonly AnimatorController s_moves = new StateGraph()
        .State(
            "appear",
            Clip.Once(0.5f).Scale(SackPart, (0f, 0f), (0.6f, 1.2f), (1f, 1f)).MoveY(SackPart, t => 1.2f * Keys.Hop(t))
        )
        .State(
            "idle",
            Clip.Loop(1.4f).MoveY(SackPart, t => 0.25f * Keys.Hop(t, 2f)).TurnY(SackPart, t => 14f * Keys.Wave(t))
        )
        .Go("appear", "idle", When.Finished)
        .Triggered("picked", Clip.Once(0.25f).Scale(SackPart, (0f, 1f), (0.3f, 1.25f), (1f, 0f)));

    private static readonly AnimatorController s_spin = AnimatorController.Playing(
        Clip.Loop(2.4f).MoveY(CoinPart, t => 0.2f * Keys.Hop(t, 2f)).TurnY(CoinPart, t => 360f * t)
    );

    /// <summary>
    /// A lucky coin. A touch makes the level's trucks pay double for a while, and it comes back some time later. It
    /// pays nothing itself, so it may stand in the level from the start.
    /// </summary>
    public static MoneyBonus LuckyCoin(this Site site, Vector2 at)
    {
        var place = site.Place("Lucky coin", at);
        var charm = place.Child("Charm");
        charm.Show(CoinPart, RewardArt.LuckyCoin, scale: 1.3f);
        charm.Emitter(ParticleLooks.Glimmer, Vector3.Up * 1.2f, playing: true);
        charm.Add(new Animator(s_spin));
        var burst = place.Emitter(ParticleLooks.Coins, Vector3.Up * 1.2f);
        var bonus = place.Add(new MoneyBonus());

        var canvas = charm.AddWorldCanvas("Button", Vector3.Up * 1.2f);
        canvas.SortOrder = 1;
        canvas.AddOutlinedText("x2", 56f, 160f).At(0f, 96f);
        var area = canvas.AddPanel(null, 170f, 190f).Named("Touch area").Tinted(Color.Clear).Blocking();

        // The coin is gone while its reward runs, so what it gave is told beside it, and the HUD counts the time down.
        // The note keeps clear of the HUD as the map's panels do, so that it stands above the timer, not on it.
        var news = place.AddWorldCanvas("Reward", Vector3.Up * 2.4f);
        news.SortOrder = 1;
        var held = news.AddGroup("Held");
        var chip = held.AddChip($"Trucks pay x2 for {bonus._bonusTime:0} s", 520f, Tone.Violet, 72f).Frame();
        held.Entity.Add(new KeptInView { Card = chip.Rect, HasTail = false });
        var note = chip.Named("Reward note").Hidden().PoppingIn().Entity;
        area.Entity.Add(new PointerDownButton()).Action = () =>
        {
            burst.Play();
            SoundsManager.CreateSoundOnCamera("ui:get_money");
            bonus.GetBonus(charm);
            note.SetActive(true);
            bonus.StartTimer(RewardNoteSeconds, () => note.SetActive(false));
        };
        return bonus;
    }

    /// <summary>A sack of coins to tap, for whatever spawns one. A quarter of the mean card price is added to it.</summary>
    public static Template<MoneyPickup> Sack(ulong reward) =>
        new(() =>
        {
            var root = new Entity("Money sack");
            root.Show(SackPart, RewardArt.Sack);
            var glimmer = root.Emitter(ParticleLooks.Glimmer, Vector3.Up * 0.8f, playing: true);
            var burst = root.Emitter(ParticleLooks.Coins, Vector3.Up * 0.6f);
            var animator = root.Add(new Animator(s_moves));
            var canvas = root.AddWorldCanvas("Button", Vector3.Up * 0.7f);
            canvas.SortOrder = 1;
            var pickup = root.Add(
                new MoneyPickup
                {
                    MoneyReward = reward,
                    PopupPos = canvas.Transform,
                    DestroyDelay = 1.2f,
                }
            );
            canvas
                .AddTapArea(140f, 140f)
                .Does(() =>
                {
                    pickup.Pickup();
                    canvas.Entity.SetActive(false);
                    animator.SetTrigger("picked");
                    glimmer.Stop();
                    burst.Play();
                });
            return pickup;
        });

    /// <summary>
    /// Returns the action that drops a sack of coins here. Bind it to an event that happens once in a save and is not
    /// raised again at load, such as <c>zone.OnFieldBuy</c>; never to <c>WhenOwned</c>.
    /// </summary>
    public static Action MoneyPickup(this Site site, Vector2 at, ulong reward)
    {
        var sack = Sack(reward);
        return () => sack.Instantiate(site.ToWorld(at), Quaternion.Identity, site.Level.Root.Transform);
    }

    /// <summary>Returns the action that pays a gift of coins from here. Bind it as for <see cref="MoneyPickup"/>.</summary>
    public static Action MoneyGift(this Site site, Vector2 at, ulong amount)
    {
        var place = site.Place("Money gift", at);
        return place
            .Add(new GiveMoney { MoneyAmount = amount, PopupPos = place.Child("Popup", Vector3.Up * 2f).Transform })
            .GivePlayerMoney;
    }
}
