/*
 * Builds the closing cut scene as a hidden stage with its own balloon, crowd, fireworks and
 * credits, and returns the animator that plays it. Two clips are joined into one: Flight moves the
 * camera's pivot and the balloon and raises named events, and AddFireworks switches the shells on
 * and off. Build ties each event to a sound, a line of the credits or the hiding of the moored
 * balloon. Clips find their targets by name, so part and event names must agree between the
 * methods.
 */
namespace Tidyvale.Content.Levels.Orchard;

/// <summary>The end of the cycle: a flight over the cheering crew, then the balloon rises through fireworks.</summary>
internal static class GrandFinale
{
    private const string PivotPart = "Pivot";
    private const string FlightPart = "Flight";
    private const float Seconds = 16f;
    /// <summary>
    /// A share of the clip, like the other key times: 0.34 of 16 seconds is 5.44 seconds in.
    /// </summary>
    private const float LiftOff = 0.34f;

    private static readonly Color[] s_fireworks =
    [
        Palette.Red,
        Palette.Yellow,
        Palette.Blue,
        Palette.Blossom,
        Palette.Teal,
        Palette.Purple,
    ];

    /// <param name="moored">The balloon on its pad, whose place the cut scene's own takes.</param>
    public static SceneChangerAnimator Build(LevelBuilder level, Vector2 pad, Entity moored)
    {
        // The stage sits at the level's origin, so the pad's level position also serves as a
        // position within the stage.
        var stage = level.Scene.Scene.Add("Grand finale", level.ToWorld(default)).Hidden();
        var pivot = stage.Child(PivotPart);
        FairwayBalloon.Inflate(
            stage.Child(FlightPart, pad.OnGround()),
            Cleaners.OutfitOf(TrashTypeEnum.white, 1),
            Sellers.OutfitOf(1)
        );
        AddCrowd(stage, pad);

        var cutScene = Farewell.Film(stage, pivot, Flight(pad.OnGround()).With(AddFireworks(pivot)), zoom: 16f);
        var (title, thanks, again) = AddCredits(level.Scene);
        // The moored balloon goes as the film starts, since the stage's own stands on the same
        // spot and the two would overlap.
        cutScene
            .animator.On("Board", () => moored.SetActive(false))
            .On("Lift", () => Sound(SoundIds.Burner))
            .On("Fanfare", () => Sound(SoundIds.Finale))
            .On("Title", () => title.SetActive(true))
            .On("Thanks", () => thanks.SetActive(true))
            .On("Again", () => again.SetActive(true));
        return cutScene;
    }

    private static void Sound(string id) => SoundsManager.CreateSoundOnCamera(id, Lifespan: 6f);

    /// <summary>
    /// The balloon's keys are offsets from the pad where it already stands, so they start at zero.
    /// The pivot rests at the stage's origin and needs the pad added. At 0.85 the pivot stops 2
    /// above the balloon, which climbs 1 more by the end. The burner sounds 0.03 before lift-off,
    /// about half a second.
    /// </summary>
    private static Clip Flight(Vector3 pad)
    {
        var climb = new Vector3(-4f, 20f, -11f);
        return Clip.Once(Seconds)
            .Move(
                PivotPart,
                (0f, new(0f, 0f, -8f)),
                (LiftOff, pad + new Vector3(-3f, 0f, 0f)),
                (0.85f, pad + climb + Vector3.Up * 2f)
            )
            .Move(FlightPart, (LiftOff, Vector3.Zero), (0.85f, climb), (1f, climb + Vector3.Up))
            .Scale(FlightPart, (LiftOff, 1f), (0.85f, 1.6f))
            .Event(0.01f, "Board")
            .Event(LiftOff - 0.03f, "Lift")
            .Event(0.42f, "Fanfare")
            .Event(0.45f, "Title")
            .Event(0.6f, "Thanks")
            .Event(0.76f, "Again");
    }

    /// <summary>One of each trade at its top rank, in a ring round the pad.</summary>
    private static void AddCrowd(Entity stage, Vector2 pad)
    {
        Outfit[] crew =
        [
            .. TrashKinds.All.Select(kind => Cleaners.OutfitOf(kind, WorkerCards.TopLevel)),
            FieldHands.Farmer,
            GolfArt.Golfer,
            Sellers.OutfitOf(WorkerCards.TopLevel),
        ];
        foreach (var (index, outfit) in crew.Index())
        {
            // The half step keeps the spot straight ahead of the pad free. A crew of eight would
            // stand at 22.5 degrees, 67.5 and so on.
            var at = pad + 2.6f * Rotations.Yaw((index + 0.5f) * 360f / crew.Length).Rotate(Vector3.Forward).XZ();
            stage.AddFigure(outfit, Moves.Cheer, at.OnGround());
        }

        stage.Emitter(ParticleLooks.Confetti with { Rate = 30f }, pad.OnGround(1f), playing: true);
    }

    /// <summary>Shells that travel with the camera, and the clip that fires them in turn.</summary>
    private static Clip AddFireworks(Entity pivot)
    {
        const float Salvos = 7f;
        var firing = Clip.Once(Seconds);
        foreach (var (index, color) in s_fireworks.Index())
        {
            // Those in the east burst high, clear of the crowd.
            var at = index % 2 == 0 ? new Vector3(-5.5f, 9f, 4f * index - 15f) : new(6f, 9f, 1.5f * index - 3f);
            // The number keeps the names apart, because the clip picks a shell by its name.
            var shell = pivot.Child($"Shell {index}", at).Hidden();
            var burst = ParticleLooks.Sparkle with
            {
                Burst = 70,
                Life = (1.1f, 1.6f),
                Speed = (9f, 11f),
                Size = (0.7f, 1.2f),
                Spread = (0f, 180f),
                Drag = 2.6f,
                Gravity = 0.12f,
                Colors = [color, color, Color.White],
            };
            shell.Emitter(burst, playing: true);
            shell.Add(new ActivationTranslator { onEnableEvent = () => Sound(SoundIds.Firework) });
            // Spreads the six shells over one salvo: shell 3 starts half a salvo after shell 0.
            var delay = (float)index / s_fireworks.Length;
            // A salvo lasts 16 / 7, about 2.3 seconds, and a shell is on for the first 0.8 of it.
            // The break lets the next activation sound and burst again. The test for > 0 holds
            // back late shells, since a negative remainder would also pass as below 0.8.
            firing = firing.Active(shell.Name, t => t * Salvos - delay is var salvo and > 0f && salvo % 1f < 0.8f);
        }

        return firing;
    }

    /// <summary>
    /// The credits belong to the scene's interface and not to the stage, so each is hidden by
    /// itself until its event shows it.
    /// </summary>
    private static (Entity Title, Entity Thanks, Entity Again) AddCredits(SceneBuilder scene)
    {
        var layer = scene.Interface.AddLayer("Credits", DrawOrder.Guidance, takesInput: false);
        var title = layer
            .AddBanner("Tidyvale is tidy!", Tone.Gold, 900f)
            .Frame()
            .At(Anchors.Top, 0f, -150f)
            .StampingIn();
        var thanks = layer
            .AddOutlinedText("Thank you for playing", 76f, 1000f)
            .At(Anchors.Bottom, 0f, 330f)
            .PoppingIn();
        var again = layer
            .AddChip("Next spring, back in the meadow...", 820f, Tone.Green, 88f)
            .Frame()
            .At(Anchors.Bottom, 0f, 190f)
            .PoppingIn();
        return (title.Hidden().Entity, thanks.Hidden().Entity, again.Hidden().Entity);
    }
}
