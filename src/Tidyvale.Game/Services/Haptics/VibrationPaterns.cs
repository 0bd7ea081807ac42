namespace Tidyvale.Game.Services.Haptics;

/// <summary>Plays the scene's vibration patterns by name, one at a time, in real time.</summary>
public sealed class VibrationPaterns : Singleton<VibrationPaterns>
{
    public List<VibrationPatern> Paterns = [];

    private VibrationPatern? currPatern;
    private int currI;
    private float _tmr;

    /// <summary>Starts a pattern in place of the playing one. Letter case is ignored, and so is an unknown name.</summary>
    public static void StartVibration(string paternName) => Instance?.Start(paternName);

    protected override void OnUpdate()
    {
        if (currPatern is null || (_tmr -= Time.UnscaledDelta) >= 0f)
        {
            return;
        }
        if (++currI >= currPatern.Patern.Count)
        {
            currPatern = null;
            return;
        }

        var step = currPatern.Patern[currI];
        _tmr = step.Length;
        if (step.Vibrate)
        {
            VibrationTool.Vibrate(Maths.CeilToInt(step.Length * 1000f), step.Power);
        }
    }

    private void Start(string name)
    {
        if (currPatern is not { Exclusive: true } && Named(name) is { } found)
        {
            currPatern = found;
            currI = -1;
            _tmr = 0f;
        }
    }

    // Looked for by a plain walk, as a tap may ask for a buzz.
    private VibrationPatern? Named(string name)
    {
        foreach (var pattern in Paterns)
        {
            if (pattern.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
            {
                return pattern;
            }
        }

        return null;
    }
}
