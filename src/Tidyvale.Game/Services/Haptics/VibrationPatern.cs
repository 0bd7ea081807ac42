namespace Tidyvale.Game.Services.Haptics;

/// <summary>A named run of buzzes and pauses.</summary>
public sealed class VibrationPatern
{
    public string Name = "";

    /// <summary>Other requests are ignored while it plays.</summary>
    public bool Exclusive;
    public List<VibrationSetting> Patern = [];
}

/// <summary>One step of a pattern.</summary>
public sealed class VibrationSetting
{
    /// <summary>False makes the step a pause.</summary>
    public bool Vibrate;

    /// <summary>Intensity, from 1 to 255.</summary>
    public int Power;

    /// <summary>In real seconds.</summary>
    public float Length;
}
