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

    public void ShowPlank1() => Show(plank1Root, plank1Position, plank2Root.ActiveSelf || plank3Root.ActiveSelf);

    public void ShowPlank2() => Show(plank2Root, plank2Position, plank1Root.ActiveSelf || plank3Root.ActiveSelf);

    public void ShowPlank3() => Show(plank3Root, plank3Position, plank1Root.ActiveSelf || plank2Root.ActiveSelf);

    public void SetText1(string text) => dynamicText1.Text = text;

    public void SetText2(string text) => dynamicText2.Text = text;

    public void SetText3(string text) => dynamicText3.Text = text;

    private void Show(Entity plank, Transform place, bool joinsAnother)
    {
        place.LocalPosition = new Vector3(0f, joinsAnother ? _offset : 0f, 0f);
        plank.SetActive(true);
    }
}
