namespace Tidyvale.Content.Levels.Meadow;

internal static partial class Scrapyard
{
    private static void Scenery(LevelBuilder level) =>
        level.Backdrop.Paving(at: new(0f, -0.7f - Plan.South / 2f), size: new(24f, Plan.South - 1.4f));
}
