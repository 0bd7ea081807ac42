namespace Tidyvale.Game.Venues.Cafes.Staff;

/// <summary>The badge over a chef or a waiter that tells what it is doing.</summary>
public sealed class UI_TaskWidget : Component
{
    public Image taskIcon = null!;
    public Image progressImage = null!;

    public void Show(Sprite? icon)
    {
        taskIcon.Sprite = icon;
        progressImage.FillAmount = 0f;
        Entity.SetActive(true);
    }

    public void Hide() => Entity.SetActive(false);
}
