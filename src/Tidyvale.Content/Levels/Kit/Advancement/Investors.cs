namespace Tidyvale.Content.Levels.Kit.Advancement;

/// <summary>The investor, who strolls in now and then with an offer of coins.</summary>
public static class Investors
{
    private static readonly Outfit s_outfit = new()
    {
        Hat = Hat.Top,
        HatColor = Palette.Ink.Lighter(0.12f),
        Hair = Outfit.HairColors[4],
        Moustache = true,
        Shirt = Palette.Purple,
        Trousers = Palette.Purple.Darker(0.35f),
        Tie = Palette.Yellow,
        Gloves = Palette.White,
        Girth = 1.35f,
        Size = 1.08f,
    };

    private static readonly AnimatorController s_moves = new StateGraph()
        .State("idle", Moves.Idle)
        .While("Walk", Moves.Walk)
        .While("Wait", Moves.Wave);

    public static Sprite Portrait { get; } = new ModelSprite(() => Person.Posed(s_outfit)) { Yaw = 165f, Pitch = 6f };

    /// <summary>
    /// An investor who first comes <paramref name="awaySeconds"/> after the site is owned. Both places must be on
    /// walkable ground. Set his <c>_startTutorial</c> and clear <c>_startBuilding</c> to tie him to a stage instead.
    /// </summary>
    /// <param name="from">Where he appears and vanishes; best far along the road.</param>
    public static Buyer Investor(this Site site, Vector2 from, Vector2 waitsAt, float awaySeconds = 120f)
    {
        var root = site.Place("Investor", from);
        var model = root.Child("Model").Hidden();
        new Person(model, s_outfit).LeftHand.Show("Briefcase", RewardArt.Briefcase);
        var buyer = root.Add(
            new Buyer
            {
                navAgent = root.Add<NavAgent>(),
                _speed = 3.5f,
                _reloadTime = awaySeconds,
                _startPoint = site.Place("Investor's start", from).Transform,
                _waitPoint = site.Place("Investor's stop", waitsAt).Transform,
                _model = model,
                _animator = model.Add(new Animator(s_moves)),
                _startBuilding = site.Root,
            }
        );
        AddOffer(buyer);
        root.Add(new TutorialObject { mark = TutorialMarks.Investor, target = model });
        return buyer;
    }

    private static void AddOffer(Buyer buyer)
    {
        var canvas = buyer.AddWorldCanvas("Offer", Vector3.Up * 2.7f, turns: true).Hidden();
        var bubble = canvas.AddBubble(250f, 130f).PoppingIn();
        bubble.AddIcon(Icons.Coin, 60f).At(Anchors.TopLeft, 16f, -14f);
        var timeLeft = bubble.AddBar(210f, 22f, Tone.Violet);
        timeLeft.Frame().At(Anchors.Bottom, 0f, 24f);
        var amount = bubble.AddText("", 42f).AlongTop(60f, below: 14f, left: 80f, right: 12f);
        canvas.Entity.Add(
            new BuyerProgressBar
            {
                buyer = buyer,
                fillImage = timeLeft,
                rewardAmountText = amount,
            }
        );
        buyer._canvas = canvas.Entity;
        buyer._button = canvas.AddTapArea(250f, 340f).At(0f, -10f).Does(buyer.GetMoney).Hidden().Entity;
    }
}
