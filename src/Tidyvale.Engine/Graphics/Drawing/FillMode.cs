namespace Tidyvale.Engine.Graphics.Drawing;

/// <summary>How a partly filled sprite grows.</summary>
public enum FillMode
{
    /// <summary>From the left. A panel keeps its round end.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}
