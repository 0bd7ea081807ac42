namespace Tidyvale.Game.Production.Converters;

/// <summary>The sign over a building that has run out of input.</summary>
public sealed class EmptyCapacityMarker : Component
{
    public Image resourceIcon = null!;
    public Entity animatorsGo = null!;

    public void SetCount(int current, int max) => animatorsGo.SetActive(current == 0);

    public void SetIcon(Sprite? icon) => resourceIcon.Sprite = icon;
}
