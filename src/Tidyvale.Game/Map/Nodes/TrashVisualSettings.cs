namespace Tidyvale.Game.Map.Nodes;

/// <summary>One look of a trash node, and the health at which it shows.</summary>
public sealed class TrashVisualSettings
{
    /// <summary>Shown while the health, rounded up, is at least X and below Y.</summary>
    public Int2 ShowOnHealth;

    public Entity ShowObject = null!;
}
