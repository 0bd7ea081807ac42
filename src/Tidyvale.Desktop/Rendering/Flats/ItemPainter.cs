/*
 * Walks a layer's items in order and adds quads for each run of letters, each panel and each
 * picture to the shared stream. Letters and pictures look up their place in the atlas, which
 * paints them when they are not there yet, while a panel's shape travels in its style and needs no
 * texture. The stream must already hold the layer's transform when Paint is called.
 */
namespace Tidyvale.Desktop.Rendering.Flats;

/// <summary>Turns the items of a layer into quads.</summary>
internal sealed class ItemPainter(QuadStream quads, Atlas atlas)
{
    /// <summary>The size of a pixel of the picture, in the layer's own units.</summary>
    private float _pixel;

    public void Paint(ReadOnlySpan<DrawItem> items, float pixel)
    {
        _pixel = pixel;
        while (!items.IsEmpty)
        {
            var letters = 0;
            // Neighbouring letters are taken as one run, so that PaintText can lay each coat over
            // the whole run.
            while (letters < items.Length && items[letters].Glyph is not null)
            {
                letters++;
            }

            if (letters > 0)
            {
                PaintText(items[..letters]);
            }
            else if (items[0].Sprite is PanelSprite panel)
            {
                PaintPanel(panel, items[0]);
            }
            else if (items[0].Sprite is PaintedSprite picture)
            {
                PaintPicture(picture, items[0]);
            }

            // Steps over at least one item, so one with neither a glyph nor a known sprite is
            // passed by instead of looping forever.
            items = items[Math.Max(letters, 1)..];
        }
    }

    // Coat by coat, so that the outline of one letter never covers its neighbour.
    private void PaintText(ReadOnlySpan<DrawItem> letters)
    {
        foreach (ref readonly var letter in letters)
        {
            var style = letter.Style!;
            // Grown by the outline's width, so the shadow matches the outlined letter.
            PaintLetter(letter, style.ShadowColor.Faded(letter.Color.A), style.Outline, style.ShadowOffset);
        }

        foreach (ref readonly var letter in letters)
        {
            var style = letter.Style!;
            // Without an outline the fade is 0, and PaintLetter adds no quad for a colour without
            // alpha.
            PaintLetter(letter, style.OutlineColor.Faded(style.Outline > 0f ? letter.Color.A : 0f), style.Outline);
        }

        foreach (ref readonly var letter in letters)
        {
            PaintLetter(letter, letter.Color * letter.Style!.FaceColor, growth: 0f);
        }
    }

    private void PaintLetter(in DrawItem letter, Color color, float growth, Vector2 offset = default)
    {
        const float FieldPerEm = 0.5f / Font.FieldReach;
        if (color.A > 0f)
        {
            // One pixel as a share of the font size, turned into units of the field, so the edge
            // stays a pixel wide at any text size.
            var blur = _pixel / letter.FontSize * FieldPerEm;
            // The plain letter's edge is at 0.5, and growth lowers it: half of FieldReach gives
            // 0.25. The floor of half the blur keeps the soft edge from reaching below 0.
            var edge = MathF.Max(0.5f - growth * FieldPerEm, blur / 2f);
            var style = new FlatStyle(Brush.Letter, new Vector3(edge, 0f, 0f), blur);
            quads.Add(
                new Quad(letter.Region.Moved(offset * letter.FontSize), atlas.Find(letter.Glyph!), color, color, style)
            );
        }
    }

    private void PaintPicture(PaintedSprite picture, in DrawItem item)
    {
        // The smaller ratio keeps the picture's proportions inside the item: 100 by 50 in 200 by
        // 200 becomes 200 by 100.
        var fit = item.Region.Size / picture.Size;
        var size = picture.Size * MathF.Min(fit.X, fit.Y);
        // Asks for the longer side in pixels: 200 units at 0.5 units per pixel is 400, which the
        // atlas paints at 512.
        var place = atlas.Find(picture, MathF.Max(size.X, size.Y) / _pixel);
        var quad = new Quad(
            Region.Around(item.Region.Center, size),
            place,
            item.Color,
            item.Color,
            new FlatStyle(Brush.Picture)
        );
        quads.Add(quad, item.Fill, item.FillMode);
    }

    private void PaintPanel(PanelSprite panel, in DrawItem item)
    {
        // A straight fill shortens the panel itself, which keeps its end round.
        var isRadial = item.FillMode == FillMode.Radial;
        var share =
            isRadial ? Vector2.One
            : item.FillMode == FillMode.Vertical ? new Vector2(1f, item.Fill)
            : new Vector2(item.Fill, 1f);
        // Shrinks towards Min: a horizontal fill of 0.25 leaves 50 of 200 units, at the left.
        var region = new Region(item.Region.Min, item.Region.Min + item.Region.Size * share);
        var half = region.Size / 2f;
        // The radius is held to the shorter half side, so a 50 by 40 panel with radius 30 gets 20.
        var shape = new Vector3(half, MathF.Min(panel.Radius, MathF.Min(half.X, half.Y)));
        // A straight fill is already in the region, and passing it on would cut the panel twice.
        var fill = isRadial ? item.Fill : 1f;
        if (panel.Shadow > 0f)
        {
            var shade = panel.ShadowColor.Faded(item.Color.A);
            var blurred = new FlatStyle(Brush.Panel, shape, MathF.Max(panel.Shadow * 2f, _pixel));
            // Added before the panel, so that it lies underneath.
            quads.Add(PanelQuad(region.Moved(panel.ShadowOffset), shade, shade, blurred), fill, item.FillMode);
        }

        // These colours reach the vertices as they are, so they are premultiplied here; the stream
        // does that for the fill colours.
        var style = new FlatStyle(Brush.Panel, shape, _pixel)
        {
            LipColor = QuadStream.Premultiplied(panel.LipColor * item.Color),
            BorderColor = QuadStream.Premultiplied(panel.BorderColor * item.Color),
            Trim = new Vector2(panel.Lip, panel.Border),
        };
        quads.Add(
            PanelQuad(region, panel.Fill * item.Color, panel.FillBottom * item.Color, style),
            fill,
            item.FillMode
        );
    }

    private static Quad PanelQuad(Region region, Color top, Color bottom, in FlatStyle style)
    {
        // Half of the soft edge lies outside the panel and needs room. A region from 10 to 30 with
        // a blur of 2 becomes 9 to 31, and its points run from -11 to 11 around the middle.
        var withEdge = region.Grown(style.Blur / 2f);
        return new Quad(withEdge, withEdge.Moved(-region.Center), top, bottom, style);
    }
}
