namespace Tidyvale.Playtest.Sessions;

/// <summary>A place in the campaign. Scenes and levels are counted from 0.</summary>
public readonly record struct LevelMark(int Cycle, int Scene, int Level)
{
    /// <summary>Where a whole playthrough ends: the first level of the second cycle has been played.</summary>
    public static LevelMark EndOfPlaythrough => new(1, 0, 1);

    /// <summary>The level that is being played; null while a scene loads or the truck is on its way.</summary>
    public static LevelMark? Current
    {
        get
        {
            var save = PlayerData.CurrentData;
            var level = Facility.Instance;
            var isPlayed =
                level is { IsLoaded: true }
                && level == Facility.Current
                && !IsBeyondLastLevel(save.CurrentLevel.Value)
                && !UI_GlobalCanvas.Instance.LoadingScreen.IsVisible();
            return isPlayed ? new(save.CurrentNewGameCycle, save.CurrentScene, save.CurrentLevel.Value) : null;
        }
    }

    /// <summary>Reads "SCENE:LEVEL", in the first cycle.</summary>
    /// <summary>Reads SCENE:LEVEL in the first cycle, or CYCLE:SCENE:LEVEL; all are counted from 0.</summary>
    public static LevelMark? Parse(string text) =>
        text.Split(':') switch
        {
            [var scene, var level] => Parse("0", scene, level),
            [var cycle, var scene, var level] => Parse(cycle, scene, level),
            _ => null,
        };

    private static LevelMark? Parse(string cycle, string scene, string level) =>
        byte.TryParse(cycle, out var c) && byte.TryParse(scene, out var s) && byte.TryParse(level, out var l)
            ? new(c, s, l)
            : null;

    // The truck has one entry more than the scene has levels, for the drive out of it.
    private static bool IsBeyondLastLevel(int level) => level >= LevelChangerTruck.Instance?.settings.Count - 1;

    public bool HasReached(LevelMark goal) =>
        (Cycle, Scene, Level).CompareTo((goal.Cycle, goal.Scene, goal.Level)) >= 0;

    public override string ToString() => Cycle == 0 ? $"{Scene}:{Level}" : $"{Scene}:{Level} of cycle {Cycle + 1}";
}
