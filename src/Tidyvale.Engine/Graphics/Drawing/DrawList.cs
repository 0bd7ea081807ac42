using System.Runtime.InteropServices;

namespace Tidyvale.Engine.Graphics.Drawing;

/// <summary>Flat things to draw, back to front: what canvases hand to the renderer.</summary>
public sealed class DrawList
{
    private readonly List<DrawLayer> _layers = [];
    private readonly List<DrawItem> _items = [];

    public ReadOnlySpan<DrawLayer> Layers => CollectionsMarshal.AsSpan(_layers);
    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(_items);

    public void Clear()
    {
        _layers.Clear();
        _items.Clear();
    }

    /// <summary>Places what is added next: the matrix leads from its own x and y to the screen or the world.</summary>
    /// <param name="clip">The part of the screen, in its pixels, outside which nothing shows.</param>
    public void Begin(DrawSpace space, in Matrix4x4 matrix, Region? clip = null) =>
        _layers.Add(new DrawLayer(space, matrix, clip, _items.Count));

    /// <summary>No sprite is a plain rectangle. A panel stretches; other sprites keep their shape, centred.</summary>
    public void AddSprite(
        Sprite? sprite,
        Region region,
        Color tint,
        float fill = 1f,
        FillMode fillMode = FillMode.Horizontal
    )
    {
        if (tint.A > 0f && fill > 0f && !region.IsEmpty)
        {
            _items.Add(new DrawItem(region, tint, sprite ?? PanelSprite.Plain, MathF.Min(fill, 1f), fillMode));
        }
    }

    /// <summary>Adds a letter with its pen on the baseline; the size is that of the em.</summary>
    public void AddGlyph(TextStyle style, Glyph glyph, Vector2 pen, float size, Color color)
    {
        if (color.A > 0f && !glyph.IsBlank)
        {
            var region = new Region(pen + glyph.Field.Min * size, pen + glyph.Field.Max * size);
            _items.Add(new DrawItem(region, color, Glyph: glyph, Style: style, FontSize: size));
        }
    }

    public ReadOnlySpan<DrawItem> ItemsOf(int layer)
    {
        var end = layer + 1 < _layers.Count ? _layers[layer + 1].FirstItem : _items.Count;
        return Items[_layers[layer].FirstItem..end];
    }
}

/// <summary>Where a layer's matrix leads.</summary>
public enum DrawSpace
{
    /// <summary>The pixels of the screen.</summary>
    Overlay,

    /// <summary>The world, in front of every mesh.</summary>
    World,

    /// <summary>The world, hidden by meshes that stand in front.</summary>
    AmongMeshes,
}

/// <summary>The placing shared by a run of items.</summary>
public readonly record struct DrawLayer(DrawSpace Space, Matrix4x4 Matrix, Region? Clip, int FirstItem);

/// <summary>A sprite or a glyph in the region it covers.</summary>
public readonly record struct DrawItem(
    Region Region,
    Color Color,
    Sprite? Sprite = null,
    float Fill = 1f,
    FillMode FillMode = FillMode.Horizontal,
    Glyph? Glyph = null,
    TextStyle? Style = null,
    float FontSize = 0f
);
