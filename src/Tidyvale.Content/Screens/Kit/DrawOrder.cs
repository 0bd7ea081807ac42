namespace Tidyvale.Content.Screens.Kit;

/// <summary>The sort orders of the overlay canvases, back to front, and of the world canvases below them.</summary>
public static class DrawOrder
{
    /// <summary>World canvases of what lies on the ground, such as the tap areas of heaps.</summary>
    public const int Ground = -2;

    /// <summary>World canvases that go about with people; a button over the world wins over them and the ground.</summary>
    public const int Figures = -1;

    public const int EdgeMarkers = -1;
    public const int Hud = 0;

    /// <summary>Coins on their way to the counter pass under the windows, whose text they would cross.</summary>
    public const int CoinFlights = 9;

    /// <summary>The windows that the player opens.</summary>
    public const int Windows = 10;

    /// <summary>The balances stay readable while a window offers something to buy.</summary>
    public const int Counters = 20;

    public const int Blockers = 30;

    /// <summary>Over the tutorial's blockers, which would otherwise cover a window that the player must close.</summary>
    public const int UnaskedWindows = 40;

    /// <summary>The tutorial's messages and hand.</summary>
    public const int Guidance = 50;

    public const int DeveloperTools = 800;
    public const int LoadingScreen = 900;

    /// <summary>A tip card can come up during a load, and must then stay within reach.</summary>
    public const int TipCard = 950;

    /// <summary>A full-screen child that is drawn and hit at its own order.</summary>
    public static Entity AddLayer(this SceneObject parent, string name, int order, bool takesInput = true) =>
        parent.AddGroup(name).Entity.Add(new Canvas { SortOrder = order, TakesInput = takesInput }).Entity;
}
