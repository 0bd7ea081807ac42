namespace Tidyvale.Desktop.Rendering;

/// <summary>How much work goes into edges and shadows.</summary>
/// <param name="Samples">Samples to a pixel, or 0 for no antialiasing.</param>
/// <param name="ShadowWidth">Texels across the shadow map, which is twice as tall.</param>
/// <param name="SoftestShadows">Nine lookups for each pixel in place of two.</param>
public sealed record Quality(int Samples, int ShadowWidth, bool SoftestShadows)
{
    public static Quality Full { get; } = new(Samples: 4, ShadowWidth: 1536, SoftestShadows: true);

    /// <summary>For machines whose processor does the drawing.</summary>
    public static Quality Reduced { get; } = new(Samples: 4, ShadowWidth: 640, SoftestShadows: false);
}
