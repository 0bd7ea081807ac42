namespace Tidyvale.Game.Progression.Widgets;

/// <summary>Gives an image one of several pictures at random.</summary>
public sealed class ImageSpriteRandomizer : Component
{
    public Image targetImage = null!;
    public List<Sprite> randomSprites = [];

    protected override void OnStart() => targetImage.Sprite = randomSprites.GetRandomElement();
}
