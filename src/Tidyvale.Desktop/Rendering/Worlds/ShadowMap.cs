namespace Tidyvale.Desktop.Rendering.Worlds;

/// <summary>
/// The height of whatever the sun meets first, over the ground in view. Things are slid down the sun's rays onto
/// the ground, so the map lies square with the view and none of it is wasted.
/// </summary>
internal sealed unsafe class ShadowMap : IDisposable
{
    private const float Lowest = -8f;
    private const float Highest = 32f;

    /// <summary>Roofs up to this high receive shadows right to the edge of the screen.</summary>
    private const float RoofHeight = 4f;

    /// <summary>How far along a ray shadows go where a view meets the ground late or never.</summary>
    private const float FarthestSight = 160f;

    private readonly uint _framebuffer = Gl.Create(Gl.GenFramebuffers);
    private readonly Texture _heights;

    public ShadowMap(int width)
    {
        _heights = Texture.ForShadows(new Int2(width, width * 2));
        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, _heights.Name, 0);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
    }

    /// <summary>From the world to the map's clip space.</summary>
    public Matrix4x4 Projection { get; private set; }

    /// <summary>The width of a texel as a share of the map (x and y) and on the ground (z).</summary>
    public Vector3 Texel { get; private set; }

    public void Cover(Camera camera, Vector3 toSun)
    {
        var slide = new Vector2(toSun.X, toSun.Z) / MathF.Max(toSun.Y, 0.2f);
        var ground = GroundInView(camera, slide);

        // Whole steps of size and whole texels of travel keep the edges of shadows from crawling as the camera moves.
        var texels = new Vector2(_heights.Size.X, _heights.Size.Y);
        var size = new Vector2(RoundUp(ground.Size.X + 1f), RoundUp(ground.Size.Y + 1f));
        var texel = size / texels;
        var center = Vector2.Round(ground.Center / texel) * texel;

        var scale = new Vector2(2f) / size;
        const float DepthScale = 2f / (Highest - Lowest);
        Projection = Matrix4x4.Create(
            new Vector4(scale.X, 0f, 0f, 0f),
            new Vector4(-slide * scale, -DepthScale, 0f),
            new Vector4(0f, scale.Y, 0f, 0f),
            new Vector4(-center * scale, Highest * DepthScale - 1f, 1f)
        );
        Texel = new Vector3(Vector2.One / texels, MathF.Max(texel.X, texel.Y));
    }

    public void BeginDrawing()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        Gl.Viewport(0, 0, _heights.Size.X, _heights.Size.Y);
        Gl.DepthMask(1);
        Gl.Clear(Gl.DepthBit);
        if (FrameRecording.Current is { } recording)
        {
            recording.DrawInto(new(_framebuffer, _heights.Size, Samples: 0, HasColor: false));
            recording.Clear(default, Gl.DepthBit);
        }
    }

    public void BindForReading() => _heights.Bind();

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, _framebuffer);
        _heights.Dispose();
    }

    private static float RoundUp(float length) => MathF.Pow(1.1f, MathF.Ceiling(MathF.Log(length, 1.1f)));

    private static Region GroundInView(Camera camera, Vector2 slide)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var ray = camera.ViewportRay(new Vector2(corner & 1, corner >> 1 & 1));
            var drop = ray.Origin.Y - (corner < 4 ? 0f : RoofHeight);
            var point = ray.At(MathF.Min(drop / MathF.Max(-ray.Direction.Y, 1e-3f), FarthestSight));
            var onGround = new Vector2(point.X, point.Z) - slide * point.Y;
            (min, max) = (Vector2.Min(min, onGround), Vector2.Max(max, onGround));
        }

        return new Region(min, max);
    }
}
