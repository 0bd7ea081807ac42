using System.Globalization;

namespace Tidyvale.Engine.Ui.Controls;

/// <summary>A line that tells where a page is that no browser could show, in place of another line of its window.</summary>
public sealed class AddressNote : Component
{
    public Label text = null!;

    /// <summary>The line that this one stands in for.</summary>
    public Entity? replaces;

    /// <summary>The words around the address, which takes the place of {0}.</summary>
    public string format = "{0}";

    /// <summary>Shows the address of a page that could not be opened; nothing when it was.</summary>
    public void Show(string? address)
    {
        if (address is null)
        {
            return;
        }

        replaces?.SetActive(false);
        text.Text = string.Format(CultureInfo.InvariantCulture, format, RichText.Escape(address));
        Entity.SetActive(true);
    }
}
