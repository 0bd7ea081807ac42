namespace Tidyvale.Game.Progression.Widgets;

/// <summary>Puts a screen into the group of which only one is open at a time.</summary>
public sealed class SigleOpenScreenController : Component
{
    private static readonly RunLocal<Group> s_group = new(() => new());

    public UIScreen controlledScreen = null!;

    protected override void OnWake()
    {
        s_group.Value.Screens.Add(controlledScreen);
        controlledScreen.OnShowAction += HideOthers;
    }

    protected override void OnDestroy()
    {
        controlledScreen.OnShowAction -= HideOthers;
        s_group.Value.Screens.Remove(controlledScreen);
    }

    private static void HideOthers(UIScreen shown)
    {
        // A closing callback may wake further controllers, so the screens are those of the moment the show began: a
        // copy, kept for the next show, unless a show within a closing callback needs one of its own.
        var group = s_group.Value;
        var count = group.Screens.Count;
        var isOuter = !group.IsHiding;
        var screens = isOuter ? group.Room(count) : new UIScreen[count];
        group.Screens.CopyTo(screens);
        group.IsHiding = true;
        try
        {
            for (var i = 0; i < count; i++)
            {
                if (screens[i] != shown && screens[i].Exists())
                {
                    screens[i].Hide();
                }
            }
        }
        finally
        {
            Array.Clear(screens, 0, count);
            group.IsHiding = !isOuter;
        }
    }

    private sealed class Group
    {
        private UIScreen[] _hiding = [];

        public List<UIScreen> Screens { get; } = [];
        public bool IsHiding { get; set; }

        public UIScreen[] Room(int count) => _hiding.Length >= count ? _hiding : _hiding = new UIScreen[count];
    }
}
