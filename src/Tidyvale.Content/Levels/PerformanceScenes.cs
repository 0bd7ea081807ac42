namespace Tidyvale.Content.Levels;

/// <summary>The developers' two scenes for measuring speed. They lie outside the cycle, and nothing leads back from them.</summary>
public static class PerformanceScenes
{
    public const string EmptyName = "PerformanceTestEmpty";
}
