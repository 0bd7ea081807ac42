/*
 * Turns the layers of a draw list into one buffer of quads and draws it in two passes. Prepare has
 * to run first: it has ItemPainter fill the shared quad stream, notes which stretch of indices
 * belongs to which clip, and uploads the result. DrawAmongMeshes and DrawOnTop then each draw the
 * stretches of their own kind. Quads and stretches are rebuilt at each Prepare, while the atlas
 * keeps its pictures until it overflows.
 */
namespace Tidyvale.Desktop.Rendering.Flats;

/// <summary>Draws a draw list, in one call for each stretch of it that has the same clip.</summary>
internal sealed unsafe class FlatRenderer : IDisposable
{
    /// <summary>
    /// Scales first and moves second, so x = 0 lands on -1 and x = Screen.Width on 1. Depth is
    /// flattened to 0.
    /// </summary>
    private static readonly Matrix4x4 s_screenToClip =
        Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0f) * Matrix4x4.CreateTranslation(-1f, -1f, 0f);

    private readonly ShaderProgram _program = new("Flat");
    private readonly TriangleBuffer<FlatVertex> _buffer = new(FlatVertex.Layout);
    private readonly Atlas _atlas = new();
    private readonly QuadStream _quads = new();
    private readonly List<Stretch> _stretches = [];
    private readonly ItemPainter _painter;
    private Vector2 _pictureSize;

    public FlatRenderer() => _painter = new ItemPainter(_quads, _atlas);

    public void Prepare(DrawList list, in Matrix4x4 viewProjection, Int2 pictureSize, FrameCost cost)
    {
        _pictureSize = new Vector2(pictureSize.X, pictureSize.Y);
        Gather(list, viewProjection);
        // Pictures from earlier frames may be what fills the atlas. After clearing it, all layers
        // are gathered again, as the quads already made point at places that no longer hold their
        // pictures.
        if (_atlas.HasOverflowed)
        {
            _atlas.Clear();
            Gather(list, viewProjection);
        }

        _buffer.Upload(_quads.Vertices, _quads.Indices);
        cost.Triangles += _quads.Indices.Count / 3;
    }

    public void DrawAmongMeshes(FrameCost cost) => Draw(amongMeshes: true, cost);

    public void DrawOnTop(FrameCost cost)
    {
        Gl.Disable(Gl.DepthTest);
        Draw(amongMeshes: false, cost);
    }

    public void Dispose()
    {
        _program.Dispose();
        _buffer.Dispose();
        _atlas.Dispose();
    }

    private static Vector2 OnScreen(Vector2 point, in Matrix4x4 toClip)
    {
        Vector4 clip = Vector4.Transform(point, toClip);
        // Dividing by W gives -1 to 1 across the picture; -1 then lands on 0 and 0 on the screen's
        // centre.
        return (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) * Screen.Center;
    }

    /// <summary>Whether any of the items may show, going by a circle around them with room for shadows.</summary>
    private static bool Reaches(ReadOnlySpan<DrawItem> items, in Matrix4x4 toClip, float scale, Region clip)
    {
        const float ShadowRoom = 64f;
        foreach (ref readonly var item in items)
        {
            // Half the diagonal covers the item however it is turned: 60 by 80 at scale 1 gives 50
            // + 64 = 114.
            var radius = item.Region.Size.Length() / 2f * scale + ShadowRoom;
            if (clip.Grown(radius).Contains(OnScreen(item.Region.Center, toClip)))
            {
                return true;
            }
        }

        return false;
    }

    private void Gather(DrawList list, in Matrix4x4 viewProjection)
    {
        _quads.Clear();
        _stretches.Clear();
        for (var i = 0; i < list.Layers.Length; i++)
        {
            ref readonly var layer = ref list.Layers[i];
            var toClip = layer.Matrix * (layer.Space == DrawSpace.Overlay ? s_screenToClip : viewProjection);
            var clip = layer.Clip?.Intersect(Screen.Region) ?? Screen.Region;
            var scale = ScreenUnitsPerUnit(toClip);
            // The scale is tested first because the pixel size below divides by it.
            if (scale > 0f && !clip.IsEmpty && Reaches(list.ItemsOf(i), toClip, scale, clip))
            {
                var first = _quads.Indices.Count;
                // Must be set before Paint, as the stream transforms corners while they are added.
                _quads.ToClip = toClip;
                // Screen units per pixel, divided by screen units per layer unit. If the screen is
                // 2 units to a pixel and the scale is 4, a pixel is 0.5 layer units.
                _painter.Paint(list.ItemsOf(i), pixel: Screen.Height / (scale * _pictureSize.Y));
                Note(new Stretch(first, _quads.Indices.Count, clip, layer.Space == DrawSpace.AmongMeshes));
            }
        }
    }

    /// <summary>Zero or less for a layer that is squashed to nothing or behind the camera.</summary>
    private static float ScreenUnitsPerUnit(in Matrix4x4 toClip)
    {
        var across = (new Vector2(toClip.M11, toClip.M12) * Screen.Center).Length();
        var up = (new Vector2(toClip.M21, toClip.M22) * Screen.Center).Length();
        // The mean of both axes, divided by W at the layer's origin: lengths 3 and 1 with a W of 2
        // give 1. A negative W makes the result negative.
        return MathF.Min(across, up) < 1e-4f ? 0f : (across + up) / (2f * toClip.M44);
    }

    private void Note(Stretch stretch)
    {
        // Joins only with the last stretch, which keeps the painting order. Skipped layers add no
        // indices, so the two always touch: 0 to 6 and 6 to 18 become 0 to 18.
        if (_stretches is [.., var last] && last.Clip == stretch.Clip && last.AmongMeshes == stretch.AmongMeshes)
        {
            _stretches[^1] = last with { End = stretch.End };
        }
        else
        {
            _stretches.Add(stretch);
        }
    }

    private void Draw(bool amongMeshes, FrameCost cost)
    {
        _program.Use();
        // The vertices are already in clip space, so the recording needs no further projection.
        FrameRecording.Current?.Project(Matrix4x4.Identity);
        _atlas.Bind();
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.ScissorTest);
        foreach (var stretch in _stretches)
        {
            if (stretch.AmongMeshes == amongMeshes)
            {
                // Rounds both edges rather than the size, so clips that share an edge meet without
                // a gap: 10.4 to 20.6 becomes 10 to 21.
                Vector2 min = Vector2.Round(stretch.Clip.Min / Screen.Size * _pictureSize);
                var size = Vector2.Round(stretch.Clip.Max / Screen.Size * _pictureSize) - min;
                Gl.Scissor((int)min.X, (int)min.Y, (int)size.X, (int)size.Y);
                _buffer.Draw(stretch.Start, stretch.End - stretch.Start, cost);
            }
        }

        // Left on, the scissor would also cut later clears and draws.
        Gl.Disable(Gl.ScissorTest);
    }

    private readonly record struct Stretch(int Start, int End, Region Clip, bool AmongMeshes);
}
