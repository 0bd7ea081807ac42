namespace Tidyvale.Game.Map.Nodes;

/// <summary>A kind of trash, and so of the workers that clear it. Sellers clear none.</summary>
public enum TrashTypeEnum
{
    white = 0,
    gray = 1,
    red = 2,
    green = 3,
    blue = 4,
    seller = 5,
}
