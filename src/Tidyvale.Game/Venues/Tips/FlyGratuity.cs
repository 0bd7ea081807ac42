namespace Tidyvale.Game.Venues.Tips;

/// <summary>One coin of a tip pile.</summary>
public sealed class FlyGratuity : Component
{
    public Vector3 targetPosition { get; set; }

    /// <summary>The slot's column as a share of the stack; with the other two it times the coin in the wave.</summary>
    public float indexPercentX { get; set; }

    public float indexPercentY { get; set; }

    public float indexPercentZ { get; set; }
}
