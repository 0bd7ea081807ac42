namespace Tidyvale.Engine.Graphics;

/// <summary>One sun and a fill from all round. Strengths are red, green and blue in linear light.</summary>
public sealed record Daylight
{
    /// <summary>Level ground in this light shows very nearly its own colour.</summary>
    public static Daylight Noon { get; } = new();

    /// <summary>The direction from the ground to the sun; any length.</summary>
    public Vector3 ToSun { get; init; } = new(-0.54f, 0.88f, -0.48f);

    public Vector3 Sun { get; init; } = new(0.74f, 0.65f, 0.38f);

    /// <summary>The fill on faces that look up; it gives shadows their colour.</summary>
    public Vector3 SkyFill { get; init; } = new(0.46f, 0.51f, 0.72f);

    /// <summary>The fill on faces that look down.</summary>
    public Vector3 GroundFill { get; init; } = new(0.56f, 0.52f, 0.52f);

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Backdrop { get; init; } = Color.Hex(0xA8E0F5);
}
