namespace Tidyvale.Mall.Screens;

/// <summary>Opens a web address when its button is clicked.</summary>
public sealed class LinkButton : Component
{
    public string link = "";
    public Button button = null!;

    /// <summary>Says where the page is when no browser could show it.</summary>
    public AddressNote? unopened;

    protected override void OnEnable() => button.Clicked += Open;

    protected override void OnDisable() => button.Clicked -= Open;

    private void Open()
    {
        if (link != "")
        {
            unopened?.Show(App.OpenAddress(link));
        }
    }
}
