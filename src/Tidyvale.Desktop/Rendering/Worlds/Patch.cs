namespace Tidyvale.Desktop.Rendering.Worlds;

/// <summary>The still views on one square of ground. They are baked together, and only once the square comes into view.</summary>
internal sealed class Patch(SurfaceKind kind) : IDisposable
{
    private readonly List<WatchedView> _members = [];
    private bool _hasNewcomers;

    public SurfaceKind Kind { get; } = kind;
    public Bounds Bounds { get; private set; }
    public Batch? Batch { get; private set; }
    public bool IsEmpty => _members.Count == 0;

    public void Add(WatchedView view)
    {
        Bounds = IsEmpty ? view.Bounds : Bounds.Including(view.Bounds);
        _members.Add(view);
        view.Patch = this;
        _hasNewcomers = true;
    }

    /// <summary>Lets go of the views that have changed or were not seen in this frame.</summary>
    public void DropLeavers(int frame)
    {
        for (var i = _members.Count - 1; i >= 0; i--)
        {
            var member = _members[i];
            if (member.Patch != this || member.LastSeen != frame)
            {
                member.Patch = null;
                _members.RemoveAt(i);
            }
        }
    }

    public Batch Baked(Baker baker)
    {
        Batch ??= new Batch();
        if (_hasNewcomers)
        {
            _hasNewcomers = false;
            foreach (var member in _members)
            {
                member.Bake(baker);
            }

            Batch.Load(baker);
        }

        return Batch;
    }

    public void Dispose() => Batch?.Dispose();
}
