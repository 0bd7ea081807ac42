namespace Tidyvale.Engine.Graphics.Sprites;

/// <summary>Draws an unlit sprite in the world, on its object's x and y axes, seen from both sides.</summary>
public sealed class SpriteView : Component
{
    public Sprite? Sprite;
    public Color Color = Color.White;

    /// <summary>Width and height in world units. A hundred units of a panel's lengths make one.</summary>
    public Vector2 Size = Vector2.One;

    public void Draw(DrawList list)
    {
        const float SpriteUnits = 100f;
        if (Sprite is not null)
        {
            list.Begin(DrawSpace.AmongMeshes, Matrix4x4.CreateScale(1f / SpriteUnits) * Transform.WorldMatrix);
            list.AddSprite(Sprite, Region.Around(Vector2.Zero, Size * SpriteUnits), Color);
        }
    }

    protected override void OnEnable() => Stage.Current.Sprites.Add(this);

    protected override void OnDisable() => Stage.Current.Sprites.Remove(this);
}
