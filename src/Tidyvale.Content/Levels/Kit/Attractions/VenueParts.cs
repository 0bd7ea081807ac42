namespace Tidyvale.Content.Levels.Kit.Attractions;

/// <summary>What the venue builders share. Places are local: east and north of the venue's middle.</summary>
internal static class VenueParts
{
    private const string PursePart = "Purse";
    private const string JinglePart = "Jingle";

    private static readonly AnimatorController s_purse = new(
        new StateGraph()
            .State("empty", Clip.Pose().Scale(PursePart, _ => 0f))
            .While(
                "show",
                Clip.Loop(1.4f).MoveY(PursePart, t => 7f * Keys.Wave(t)).Scale(PursePart, _ => 1f),
                fade: 0.2f
            ),
        new StateGraph()
            .State("still")
            .OneShot("accumulate", Clip.Once(0.35f).Scale(JinglePart, t => 1f + 0.22f * Keys.Hop(t)))
    );

    /// <summary>A spot on the ground that faces a way: 0 is north, 90 east.</summary>
    public static Transform Spot(this Entity venue, string name, float east, float north, float yaw = 0f)
    {
        var spot = venue.Child(name, new(east, 0f, north)).Transform;
        spot.LocalRotation = Rotations.Yaw(yaw);
        return spot;
    }

    /// <summary>Where visitors come from or go to: the level's choice, on the site, or else the venue's own.</summary>
    public static Transform Gate(this Entity venue, string name, Site site, Vector2? chosen, Vector2 usual)
    {
        var gate = venue.Spot(name, usual.X, usual.Y);
        if (chosen is { } place)
        {
            gate.Position = site.ToWorld(place);
        }

        gate.Forward = (venue.Transform.Position - gate.Position).Flat();
        return gate;
    }

    public static void Obstruct(this Entity venue, Vector2 middle, Vector2 size) =>
        venue.Add(new NavObstacle { Center = middle.OnGround(), Size = new(size.X, 2f, size.Y) });

    public static MeshView Ground(this Entity venue, string name, Mesh mesh)
    {
        var view = venue.Show(name, mesh);
        view.CastsShadow = false;
        return view;
    }

    /// <summary>
    /// Adds a till with its collect button, lists it for saving, and answers the canvas for a bar to go on.
    /// </summary>
    public static Canvas AddTill(this Entity venue, Site site, Till till, Vector3 at)
    {
        var canvas = venue.AddWorldCanvas("Till", at);
        var collect = canvas
            .AddGroup(PursePart)
            .AddGroup(JinglePart)
            .AddPlainButton("Collect", Tone.Green, Icons.Coin, 204f, 100f)
            .At(0f, 72f)
            .Does(till.CollectPay);
        till.getRewardButtonGO = collect.Hidden().Entity;
        till.WidgetText = collect.Caption().Counting();
        till.WidgetText.counterText.Text = "0";
        till.Widget = canvas.Entity.Add(new Animator(s_purse) { Unscaled = true });
        till.PopupsSpawnPos = venue.Child("Takings", at).Transform;
        site.Level.Saved(venue.Add(till));
        return canvas;
    }

    public static Image AddVenueBar(this Canvas canvas) => canvas.AddBar(150f, 28f, Tone.Gold, onWorld: true);
}
