namespace Tidyvale.Engine.Graphics;

/// <summary>One sun and a fill from all round. Strengths are red, green and blue in linear light.</summary>
public sealed record Daylight
{
    /// <summary>Level ground in this light shows very nearly its own colour.</summary>
    public static Daylight Noon { get; } = new();

    /// <summary>The direction from the ground to the sun; any length.</summary>
    public Vector3 ToSun { get; init; } = new(-0.58f, 0.86f, -0.36f);

    public Vector3 Sun { get; init; } = new(0.72f, 0.63f, 0.36f);

    /// <summary>The fill on faces that look up; it gives shadows their colour.</summary>
    public Vector3 SkyFill { get; init; } = new(0.46f, 0.51f, 0.72f);

    /// <summary>The fill on faces that look down.</summary>
    public Vector3 GroundFill { get; init; } = new(0.50f, 0.44f, 0.44f);

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Backdrop { get; init; } = Color.Hex(0xA8E0F5);
}
