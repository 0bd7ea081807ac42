namespace Tidyvale.Desktop.Rendering.Worlds;

/// <summary>Sorts mesh views, frame by frame, into patches of what stands still and a list of what must be baked anew.</summary>
internal sealed class ViewSorter : IDisposable
{
    private const float PatchWidth = 16f;

    /// <summary>A mesh of more triangles gets a patch to itself, so that newcomers never make it be baked again.</summary>
    private const int CrowdLimit = 6000;

    private readonly Dictionary<(int Column, int Row, int Alone, SurfaceKind Kind), Patch> _patches = [];
    private int _frame;

    public Dictionary<(int Column, int Row, int Alone, SurfaceKind Kind), Patch>.ValueCollection Patches =>
        _patches.Values;

    /// <summary>The views that move, or that have to be drawn in order of depth.</summary>
    public List<WatchedView> Loose { get; } = [];

    public void Sort(List<MeshView> views, Layers visible)
    {
        _frame++;
        Loose.Clear();
        foreach (var view in views)
        {
            if ((view.Entity.Layer & visible) != 0 && view.Mesh.TriangleCount > 0)
            {
                Sort(view);
            }
        }

        foreach (var (key, patch) in _patches)
        {
            patch.DropLeavers(_frame);
            if (patch.IsEmpty)
            {
                patch.Dispose();
                _patches.Remove(key);
            }
        }
    }

    public void Dispose()
    {
        foreach (var patch in Patches)
        {
            patch.Dispose();
        }
    }

    private void Sort(MeshView view)
    {
        if (view.RenderState is not WatchedView watched || watched.Watcher != this)
        {
            view.RenderState = watched = new WatchedView(view, this);
        }

        watched.Observe(_frame);
        if (watched.Patch is not null)
        {
            return;
        }

        if (watched.HasSettled && watched.Surface.Kind != SurfaceKind.SeeThrough)
        {
            PatchFor(watched).Add(watched);
        }
        else
        {
            Loose.Add(watched);
        }
    }

    private Patch PatchFor(WatchedView view)
    {
        var cell = view.Bounds.Center / PatchWidth;
        var alone = view.Mesh.TriangleCount > CrowdLimit ? view.View.Id : 0;
        var key = (Maths.FloorToInt(cell.X), Maths.FloorToInt(cell.Z), alone, view.Surface.Kind);
        if (!_patches.TryGetValue(key, out var patch))
        {
            _patches[key] = patch = new Patch(view.Surface.Kind);
        }

        return patch;
    }
}
