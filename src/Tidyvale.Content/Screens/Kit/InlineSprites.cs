namespace Tidyvale.Content.Screens.Kit;

/// <summary>The pictures that stand inside texts, and the tags that call them.</summary>
public static class InlineSprites
{
    public const string Coin = "<sprite=0>";
    public const string Clock = "<sprite=1>";
    public const string BoostedCoin = "<sprite=2>";
    public const string Gem = "<sprite=3>";
    public const string Star = "<sprite=4>";
    public const string Video = "<sprite=5>";
    public const string Token = "<sprite=6>";

    /// <summary>Decoration prices name the gem but are paid in tokens, so the two look the same.</summary>
    public static IReadOnlyList<Sprite> Table { get; } =
    [Icons.Coin, Icons.Clock, Icons.BoostedCoin, Icons.Token, Icons.Star, Icons.Video, Icons.Token];
}
