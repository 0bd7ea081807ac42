namespace Tidyvale.Desktop.Rendering.Worlds;

/// <summary>How a mesh view looked when last seen, and for how long it has looked so.</summary>
internal sealed class WatchedView(MeshView view, object watcher)
{
    /// <summary>Frames without a change after which a view counts as standing still.</summary>
    private const int SettlingFrames = 45;

    private int _version = -1;
    private int _stillSince;

    public MeshView View { get; } = view;
    public object Watcher { get; } = watcher;
    public Mesh Mesh { get; private set; } = Mesh.Empty;
    public Surface Surface { get; private set; }
    public Bounds Bounds { get; private set; }
    public int LastSeen { get; private set; } = -1;

    /// <summary>The patch that draws the view while it stands still.</summary>
    public Patch? Patch { get; set; }

    public bool HasSettled => LastSeen - _stillSince >= SettlingFrames;

    /// <summary>Takes note of the view as it is now. A view that has changed leaves its patch.</summary>
    public void Observe(int frame)
    {
        var surface = Surface.Of(View);
        var version = View.Transform.Version;
        var isNew = LastSeen < 0;
        if (isNew || version != _version || View.Mesh != Mesh || surface != Surface || LastSeen != frame - 1)
        {
            (_version, Mesh, Surface, Bounds) = (version, View.Mesh, surface, View.Bounds);
            _stillSince = isNew && View.IsStatic ? frame - SettlingFrames : frame;
            Patch = null;
        }

        LastSeen = frame;
    }

    public void Bake(Baker baker) =>
        baker.Add(IndexedMesh.Of(Mesh), View.Transform.WorldMatrix, Surface, Patch is null ? null : this);
}
