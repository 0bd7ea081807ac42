namespace Tidyvale.Game.Progression.Cards;

/// <summary>The look shared by the cards and workers of one trash kind.</summary>
public struct MergeCardVisualSettings
{
    public Sprite? TypeIcon;

    /// <summary>Shown over a worker who finds no marked trash of his kind.</summary>
    public Sprite? CantFindTrashIcon;

    /// <summary>Colour of a card's level and name.</summary>
    public Color DetailsCardColor;
    public Color BackgroundCardColor;
}
