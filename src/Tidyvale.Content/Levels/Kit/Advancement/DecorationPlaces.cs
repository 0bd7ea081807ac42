namespace Tidyvale.Content.Levels.Kit.Advancement;

/// <summary>Places that the player decorates, and the kiosk that sells the eco tokens for it.</summary>
public static class DecorationPlaces
{
    // At the rim, so that it does not cover the look that is being previewed.
    private static readonly Vector3 s_buttonPlace = new(1.6f, 0.6f, -1.6f);

    private static readonly AnimatorController s_grow = AnimatorController.Playing(
        Clip.Once(0.4f).Squash("Model", (0f, 0.4f), (0.5f, 1.15f), (1f, 1f))
    );

    private static readonly Mesh s_kiosk = MeshBuilder.Model(kiosk =>
        kiosk
            .Box(new(1.9f, 0.12f, 1.5f), Palette.Paving, bevel: 0.04f)
            .Box(new(1.4f, 1.8f, 1f), Palette.Teal, bevel: 0.14f)
            .Box(new(1.65f, 0.22f, 1.25f), Palette.Cream, new(0f, 1.75f, 0f), bevel: 0.08f)
            .Box(new(1f, 0.75f, 0.08f), Palette.Cream, new(0f, 0.85f, -0.5f))
            .Wheel(0.26f, 0.1f, Palette.Leaf, new(-0.17f, 1.22f, -0.54f), new(0f, 90f, 0f), sides: 6)
            .Box(new(0.08f, 0.36f, 0.06f), Palette.Ink, new(0.3f, 1.04f, -0.55f))
            .Box(new(0.8f, 0.26f, 0.3f), Palette.Yellow, new(0f, 0.3f, -0.58f), bevel: 0.06f)
            .Blob(new(1.2f, 0.5f, 0.9f), Palette.Grass, new(0f, 2.05f, 0f))
            .Ball(new(0.22f), Palette.Blossom, new(0.3f, 2.28f, -0.2f), sides: 5)
            .Ball(new(0.2f), Palette.White, new(-0.3f, 2.26f, -0.15f), sides: 5)
    );

    /// <summary>A place four units across. Its level needs a <see cref="TokenKiosk"/>, or the grand look costs an advertisement.</summary>
    /// <param name="tokens">The price of the grand look.</param>
    /// <param name="rechosen">
    /// Gives the place a button that stays and opens the list of its looks, in place of the choice that is made once.
    /// </param>
    public static DecorationsSelector Decoration(
        this Site site,
        string id,
        Vector2 at,
        OrnamentSet set,
        int tokens,
        bool rechosen = false
    )
    {
        var root = site.Place($"Decoration {id}", at);
        root.Add(new NavObstacle { Size = new(3.2f, 2f, 3.2f) });
        var place = site.Level.Saved(
            root.Add(
                new DecorationsSelector
                {
                    ID = site.Level.Uid(id),
                    DisplayName = set.Name,

                    // The screens that choose a look cover the lower part of the screen.
                    viewPoint = root.Child("View", Vector3.Back * 4f).Transform,
                }
            )
        );
        var button = rechosen ? AddListButton(place) : AddChoiceButton(place);
        var confetti = root.Emitter(ParticleLooks.Confetti, Vector3.Up * 2f);
        List<Entity> models = [root.Show("Vacant", OrnamentSet.Vacant).Entity];
        foreach (var ornament in new[] { set.First, set.Second, set.Grand })
        {
            var model = Build(root, ornament);
            models.Add(model);
            Action show = () => models.ForEach(other => other.SetActive(other == model));
            place.Decorations.Add(
                new()
                {
                    Name = ornament.Name,
                    Image = ornament.Picture,
                    TokensCost = ornament == set.Grand ? tokens : 0,
                    OnSelect = show,
                    OnLoad = show,
                    OnBuy = () =>
                    {
                        confetti.Play();
                        button.SetActive(rechosen);
                    },
                }
            );
        }

        return place;
    }

    /// <summary>A machine two units across; each tap on it swaps <paramref name="amount"/> coins for as many eco tokens.</summary>
    public static Entity TokenKiosk(this Site site, Vector2 at, ulong amount, float yaw = -15f)
    {
        var root = site.Place("Token kiosk", at);
        root.Add(new NavObstacle { Size = new(1.8f, 2f, 1.5f) });
        root.Show("Model", s_kiosk, yaw: yaw);
        var sum = amount.ToShortMoneyString();
        var button = root.AddWorldCanvas("Button", Vector3.Up * 3.6f)
            .AddPlainButton($"{sum}{InlineSprites.Coin}", Tone.Teal, null, 300f, 96f);
        button.Caption().Fill(new(Left: 14f, Right: 120f));
        button.Look().Face.AddIcon(Icons.ArrowRight, 40f).At(Anchors.Right, -78f);
        button.Look().Face.AddIcon(Icons.Token, 60f).At(Anchors.Right, -14f);
        button.Does(() => FlyCurrencyScreen.Instance?.CreateEcoTokens(amount));
        root.Add(new KioskButton { Button = button, Price = amount });
        return root;
    }

    private static Entity Build(Entity place, Ornament ornament)
    {
        var look = place.Child(ornament.Name).Hidden();
        var model = look.Show("Model", ornament.Model, yaw: 14f).Entity;
        look.Add(new Animator(s_grow));
        if (ornament.Moving is var (mesh, at, loop))
        {
            model.Show("Moving", mesh, at).Entity.Add(new Animator(AnimatorController.Playing(loop)));
        }

        return look;
    }

    private static Entity AddChoiceButton(DecorationsSelector place)
    {
        var button = place.AddWorldButton(Icons.Brush, Tone.Teal, s_buttonPlace);
        var opener = button.Entity.Add(
            new ButtonOpenDecorationScreen
            {
                Decor = place,
                animator = button.Entity.Add(new Animator(LevelPanelParts.Pulse)),
                showPoint = place.viewPoint,
            }
        );
        return button.Does(opener.Click).Entity;
    }

    private static Entity AddListButton(DecorationsSelector place) =>
        place
            .AddWorldButton(Icons.Brush, Tone.Teal, s_buttonPlace, 96f)
            .Does(() => UIProvider.UIManager.OpenModal<UI_DecorationsScreen>(place))
            .Entity;

    /// <summary>Greys a kiosk's button out while its price is beyond the player's coins.</summary>
    public sealed class KioskButton : Component
    {
        public Button Button = null!;
        public ulong Price;

        protected override void OnUpdate() => Button.Interactable = PlayerData.CurrentData.CoinsBalance >= Price;
    }
}
