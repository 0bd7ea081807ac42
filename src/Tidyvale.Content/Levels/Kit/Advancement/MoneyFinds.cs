namespace Tidyvale.Content.Levels.Kit.Advancement;

/// <summary>Coins that turn up once.</summary>
public static class MoneyFinds
{
    private const string SackPart = "Sack";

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
