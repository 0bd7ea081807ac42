namespace Tidyvale.Game.Progression.Widgets;

/// <summary>Puts a screen into the group of which only one is open at a time.</summary>
public sealed class SigleOpenScreenController : Component
{
    private static readonly RunLocal<List<UIScreen>> s_screens = new(() => []);

    public UIScreen controlledScreen = null!;

    protected override void OnWake()
    {
        s_screens.Value.Add(controlledScreen);
        controlledScreen.OnShowAction += HideOthers;
    }

    protected override void OnDestroy()
    {
        controlledScreen.OnShowAction -= HideOthers;
        s_screens.Value.Remove(controlledScreen);
    }

    private static void HideOthers(UIScreen shown)
    {
        // A closing callback may wake further controllers.
        foreach (var screen in s_screens.Value.ToArray())
        {
            if (screen != shown && screen.Exists())
            {
                screen.Hide();
            }
        }
    }
}
