namespace Tidyvale.Game.Progression.Widgets;

/// <summary>The pause after which a level root has surely loaded its buildings.</summary>
internal static class LevelLoadWait
{
    private const int FrameEnds = 4;

    public static IEnumerator<Wait> Then(Action action)
    {
        for (var i = 0; i < FrameEnds; i++)
        {
            yield return Wait.EndOfFrame;
        }

        action();
    }
}
