namespace Tidyvale.Content.Templates.Works;

/// <summary>The signs and bars that float over workers and machines.</summary>
public static class WorkSigns
{
    private const string SignsName = "Signs";

    private static readonly ParticleSettings s_boostDust = ParticleLooks.Dust with
    {
        Burst = 0,
        Rate = 14f,
        Speed = (0.4f, 1f),
        Size = (0.3f, 0.5f),
    };

    /// <summary>
    /// Makes a worker answer a tap with a boost, and show when it is tired or boosted. Returns the tap area. The signs
    /// are made when they first show, as most workers are never tired and seldom boosted.
    /// </summary>
    public static Button AddBoostSigns(this SpawnableWorker worker)
    {
        var canvas = worker.AddWorldCanvas(SignsName, new(0f, 1.1f, 0f), turns: true);
        canvas.SortOrder = DrawOrder.Figures;
        worker.makeSlowedIndicator = static worker => MakeTiredSign(worker);
        worker.makeBoostedIndicator = static worker => MakeBoostedSign(worker);
        // The canvas is itself the tap area, as a crowd of workers should not each hold an entity more for it.
        canvas.Rect.Size = new(110f, 140f);
        var tap = canvas.Entity.Add(new Image()).Tinted(Color.Clear).Tappable();
        tap.Clicked += worker.GetSpeedBoost;
        return tap;
    }

    private static Entity MakeTiredSign(SpawnableWorker worker)
    {
        var canvas = worker.Transform.Find(SignsName)!;
        var tired = canvas.AddGroup("Tired").Sized(64f).At(48f, 88f).Hidden().Entity;
        tired.AddChip("Zz", 84f, Tone.Blue, 56f).Frame().Pulsing(1.25f);
        return tired;
    }

    private static Entity MakeBoostedSign(SpawnableWorker worker)
    {
        var boosted = worker.Entity.Child("Boosted").Hidden();
        boosted.Emitter(s_boostDust, playing: true);
        boosted.AddWorldCanvas("Bolt", new(0f, 3.3f, 0f), turns: true).AddIcon(Icons.Bolt, 68f).PoppingIn();
        return boosted;
    }

    /// <summary>Gives a widget its bar, which it shows only while the work is under way.</summary>
    public static void AddWorkBar(this Entity parent, WorkProgressWidget widget, Vector3 at, bool turns = false)
    {
        widget.fillImg = parent.AddWorldCanvas("Work bar", at, turns).AddBar(110f, 26f, Tone.Green, onWorld: true);
        widget.root = widget.fillImg.Frame().Hidden().Entity;
        parent.Add(widget);
    }

    /// <summary>A hidden bubble that asks for more of a good. Returns the picture; the bubble is its <c>Frame()</c>.</summary>
    public static Image AddWantSign(this SceneObject parent, Sprite? picture, Vector3 at, bool turns = false)
    {
        var bubble = parent.AddWorldCanvas("Wanted", at, turns).AddBubble(116f, 112f).Hidden().PoppingIn();
        bubble.AddBadge("!");
        return bubble.AddIcon(picture, 84f).At(0f, 4f);
    }

    /// <summary>A hidden "MAX" over a stock.</summary>
    public static Entity AddFullSign(this Stock stock) =>
        stock
            .AddWorldCanvas("Full", new(0f, 2.3f, 0f))
            .AddChip("MAX", 120f, Tone.Red, height: 50f)
            .Frame()
            .Hidden()
            .PoppingIn()
            .Entity;
}
