namespace Tidyvale.Desktop.Rendering;

/// <summary>Draws the current run into a picture: shadows, then the world, then canvases. It changes nothing in the run.</summary>
internal sealed class Renderer(Quality quality) : IDisposable
{
    private readonly WorldRenderer _world = new(quality);
    private readonly FlatRenderer _flats = new();
    private readonly DrawList _drawList = new();
    private RenderTarget? _sampled;
    private RenderTarget? _picture;

    public FrameCost Cost { get; } = new();

    /// <summary>The picture is the renderer's own, and holds until the next call.</summary>
    /// <param name="haze">Gets a blur of the world, without the interface over it.</param>
    public RenderTarget Draw(Int2 size, IReadOnlyList<RenderTarget>? haze = null)
    {
        var picture = Fit(ref _picture, size, samples: 0);
        var sampled = quality.Samples > 0 ? Fit(ref _sampled, size, quality.Samples) : picture;
        var stage = Stage.Current;
        var camera = Camera.Main;
        Cost.Reset();

        _drawList.Clear();
        foreach (var sprite in stage.Sprites)
        {
            sprite.Draw(_drawList);
        }

        Canvas.DrawAll(_drawList);
        _flats.Prepare(_drawList, camera.ViewProjection, size, Cost);

        _world.Draw(stage, camera, sampled, Cost);
        _flats.DrawAmongMeshes(Cost);
        if (sampled != picture)
        {
            sampled.CopyTo(picture);
        }

        if (haze is not null)
        {
            picture.ShrinkInto(haze);
        }

        picture.Bind();
        _flats.DrawOnTop(Cost);
        return picture;
    }

    public void Dispose()
    {
        _world.Dispose();
        _flats.Dispose();
        _sampled?.Dispose();
        _picture?.Dispose();
    }

    private static RenderTarget Fit(ref RenderTarget? target, Int2 size, int samples)
    {
        if (target is null || target.Size != size)
        {
            target?.Dispose();
            target = new RenderTarget(size, samples);
        }

        return target;
    }
}
