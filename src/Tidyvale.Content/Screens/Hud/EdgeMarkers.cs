namespace Tidyvale.Content.Screens.Hud;

/// <summary>The arrows at the screen's edge that point to something out of view.</summary>
public static class EdgeMarkers
{
    /// <summary>Points at the entity whenever it is active and out of view, clear of the HUD's top and bottom rows.</summary>
    public static OutOfScreenTarget AddEdgeMarker(this Entity target, Tone tone) =>
        target.Add(
            new OutOfScreenTarget
            {
                markerTemplate = new(() => Build(tone)),
                _horizontalMaxDistance = 80f,
                _verticalMaxDistance = 390f,
            }
        );

    private static OutOfScreenMarker Build(Tone tone)
    {
        var root = UiEntities.Create("Edge marker").Hidden().PoppingIn();
        var disc = root.AddPanel(tone.Round.Face, 88f, 88f).Hopping(14f);
        disc.AddIcon(Icons.ArrowUp, 58f).Straining(4f);
        return root.Add<OutOfScreenMarker>();
    }
}
