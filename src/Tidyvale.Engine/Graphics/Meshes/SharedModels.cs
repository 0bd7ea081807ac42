using System.Threading;

namespace Tidyvale.Engine.Graphics.Meshes;

/// <summary>
/// Keeps track of which shared models each scene asks for. Models are made on first use and shared by all runs; when
/// play moves on to another scene, those that the new scene has not asked for are let go, so that the models of the
/// scenes before do not stay for as long as the program runs. One that is asked for again is made again, the same.
/// </summary>
public static class SharedModels
{
    private static readonly Lock s_adding = new();
    private static readonly List<IReleasable> s_caches = [];
    private static int s_scene;

    /// <summary>Counts the scenes that play has moved on to; a use is marked with the count at the time.</summary>
    internal static int Scene => Volatile.Read(ref s_scene);

    /// <summary>From now on, what is asked for belongs to the next scene.</summary>
    public static void BeginScene() => Interlocked.Increment(ref s_scene);

    /// <summary>Lets go of every model that has not been asked for since the last <see cref="BeginScene"/>.</summary>
    public static void ReleaseUnused()
    {
        IReleasable[] caches;
        lock (s_adding)
        {
            caches = [.. s_caches];
        }

        foreach (var cache in caches)
        {
            cache.ReleaseUnusedSince(Scene);
        }
    }

    /// <summary>Caches live as long as the program, like the static fields that hold them.</summary>
    internal static void Add(IReleasable cache)
    {
        lock (s_adding)
        {
            s_caches.Add(cache);
        }
    }

    internal interface IReleasable
    {
        void ReleaseUnusedSince(int scene);
    }
}
