namespace Tidyvale.Game.Progression.LevelScreens.Parts;

/// <summary>The three planks that announce what a major level has brought: a work place, time and profit.</summary>
public sealed class BonusPlanksController : Component
{
    public Entity plank1Root = null!;
    public Entity plank2Root = null!;
    public Entity plank3Root = null!;
    public Transform plank1Position = null!;
    public Transform plank2Position = null!;
    public Transform plank3Position = null!;
    public Label dynamicText1 = null!;
    public Label dynamicText2 = null!;
    public Label dynamicText3 = null!;

    /// <summary>Local height of a plank that joins one already shown.</summary>
    public float _offset = 125f;

    protected override void OnEnable()
    {
        plank1Position.LocalPosition = plank2Position.LocalPosition = plank3Position.LocalPosition = Vector3.Zero;
        HideAll();
    }

    public void HideAll()
    {
        plank1Root.SetActive(false);
        plank2Root.SetActive(false);
        plank3Root.SetActive(false);
    }

    public void ShowPlank1() => Show(plank1Root, plank1Position);

    public void ShowPlank2() => Show(plank2Root, plank2Position);

    public void ShowPlank3() => Show(plank3Root, plank3Position);

    public void SetText1(string text) => dynamicText1.Text = text;

    public void SetText2(string text) => dynamicText2.Text = text;

    public void SetText3(string text) => dynamicText3.Text = text;

    /// <summary>
    /// A plank alone stands at the bottom; one that joins others goes up a row, and further up while a plank that it
    /// would cover still holds that row. Planks side by side share a row.
    /// </summary>
    private void Show(Entity plank, Transform place)
    {
        var others = new[] { (plank1Root, plank1Position), (plank2Root, plank2Position), (plank3Root, plank3Position) }
            .Where(other => other.Item1 != plank && other.Item1.ActiveSelf)
            .ToArray();
        var row = others.Length == 0 ? 0 : 1;
        while (Array.Exists(others, other => IsAtRow(other.Item2, row) && !AreSideBySide(plank, other.Item1)))
        {
            row++;
        }

        place.LocalPosition = new Vector3(0f, row * _offset, 0f);
        plank.SetActive(true);
    }

    private bool IsAtRow(Transform place, int row) => MathF.Abs(place.LocalPosition.Y - row * _offset) < 1f;

    private static bool AreSideBySide(Entity a, Entity b) =>
        (a.GetInChildren<Graphic>(includeInactive: true)?.Rect, b.GetInChildren<Graphic>(includeInactive: true)?.Rect)
            is ({ } left, { } right)
        && MathF.Abs(left.ScreenCenter.X - right.ScreenCenter.X) >= (left.Width + right.Width) / 2f;
}
