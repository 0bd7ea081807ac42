namespace Tidyvale.Desktop.Services;

/// <summary>
/// Hands back to the system what a change of scene leaves behind. A level is built within one long frame; without
/// this, the scene before would still lie in the heap while the next is built, and the garbage of both would stay
/// with the collector for as long as the program runs.
/// </summary>
public static class SceneMemory
{
    /// <summary>Frames that a new scene is drawn before its garbage goes, so that it shows first.</summary>
    private const int FramesAfterLoad = 2;

    /// <summary>Compacts the heap, and gives up what it no longer uses, as each scene of the current run goes and comes.</summary>
    public static void ReleaseAtEachChange()
    {
        var framesLeft = -1;
        World.SceneUnloaded += static _ => Release();
        World.SceneLoaded += _ => framesLeft = FramesAfterLoad;
        Run.Current.OnPhase(
            FramePhase.Audio,
            () =>
            {
                if (framesLeft >= 0 && framesLeft-- == 0)
                {
                    Release();
                }
            }
        );
    }

    private static void Release() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
