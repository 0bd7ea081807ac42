/*
 * Builds the loading screen on a given canvas: a sky as the root, then the logo, the drifting
 * island, the progress bar and its caption, all hung on that root. The LoadingScreen component
 * goes on last, holding the finished bar, and is returned to the caller.
 */
namespace Tidyvale.Content.Screens.Startup;

/// <summary>The loading screen: the game's name over a little island, half dump and half garden.</summary>
public static class TitleScreen
{
    /// <summary>
    /// It is given the Build method itself, not a finished mesh, and shows the model pitched by 30
    /// degrees.
    /// </summary>
    private static readonly Sprite Island = new ModelSprite(TitleIsland.Build) { Yaw = 0f, Pitch = 30f };

    public static LoadingScreen Build(Entity canvas)
    {
        var root = canvas.AddSky(sunAt: new(0f, 100f)).Named("Loading screen");
        AddLogo(root.UiChild("Logo").Sized(1000f, 300f).At(Anchors.Top, 0f, -110f));
        root.UiChild("Island").Sized(1000f).At(0f, -30f).AddPanel(Island).Drifting(new(0f, 16f), seconds: 4f);

        var bar = root.AddBar(640f, 56f, Tone.Gold, onWorld: true);
        bar.Frame().At(Anchors.Bottom, 0f, 190f);
        root.AddOutlinedText("Tidying up...", 48f).At(Anchors.Bottom, 0f, 266f);
        return root.Entity.Add(new LoadingScreen { loadingBar = bar });
    }

    private static void AddLogo(Entity logo)
    {
        logo.AddIcon(Icons.Sprout, 130f).At(376f, 116f).Tilted(-14f).Wiggling();
        logo.AddOutlinedText("Tidy<color=#B4F06E>vale</color>", 208f, 1000f).Tilted(3f);
        logo.AddChip("Clear it. Make it. Green it.", 620f, Tone.Orange, 76f).Frame().At(20f, -176f).Tilted(3f);
    }
}
