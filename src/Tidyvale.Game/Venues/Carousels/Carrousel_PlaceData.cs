namespace Tidyvale.Game.Venues.Carousels;

/// <summary>One seat of the carousel.</summary>
public sealed class Carrousel_PlaceData(Transform seat)
{
    public Transform point { get; } = seat;

    public bool free { get; set; } = true;
}
