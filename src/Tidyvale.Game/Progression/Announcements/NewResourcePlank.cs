namespace Tidyvale.Game.Progression.Announcements;

/// <summary>A plank that rises over a building to show its new product.</summary>
public sealed class NewResourcePlank : Component
{
    public Image resourceIcon = null!;

    public void ShowPlank(string productId)
    {
        if (ProductAnnouncement.FindProduct(productId) is { } product)
        {
            resourceIcon.Sprite = product.Icon;
        }

        Entity.SetActive(true);
    }
}
