namespace Tidyvale.Game.Progression.Announcements;

/// <summary>A screen that announces a product which has become available.</summary>
public abstract class ProductAnnouncement : UIScreen
{
    public Image resourceIcon = null!;
    public Label resourceName = null!;

    /// <summary>The level's product of that id; none, and an error in the log, when it has no such product.</summary>
    internal static ProductSO? FindProduct(string id)
    {
        var product = Facility.Instance?.GetTemplateForProduct(id)?.Prototype.Product;
        if (product is null)
        {
            Log.Error("Product not found: " + id);
        }

        return product;
    }

    protected sealed override void OnShow(object? args)
    {
        if (ProductIdOf(args) is not { } id)
        {
            return;
        }

        if (FindProduct(id) is { } product)
        {
            resourceIcon.Sprite = product.Icon;
            resourceName.Text = product.DisplayName;
        }

        SoundsManager.CreateSoundOnCamera("ui:open_new_resource");
    }

    protected abstract string? ProductIdOf(object? args);
}
