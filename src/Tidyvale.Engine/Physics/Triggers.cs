/*
 * Keeps the pairs of overlapping volumes and tells both entities when a pair forms or parts. Each
 * physics step notes which volumes have moved, ends and begins contacts for those alone, and only
 * then delivers the queued news, so that callbacks cannot change the lists while they are
 * searched. A volume removed between steps loses its contacts at once, but the news of it waits
 * for the next step.
 */
namespace Tidyvale.Engine.Physics;

/// <summary>Finds the overlaps that begin and end in each physics step. Volumes that stand still are not tested.</summary>
internal sealed class Triggers
{
    private static readonly RunLocal<Triggers> s_current = new(() => new Triggers());

    private readonly List<Volume> _heard = [];
    private readonly List<Volume> _moved = [];
    private readonly List<(Volume A, Volume B)> _contacts = [];
    private readonly List<(Callback Callback, Volume A, Volume B)> _news = [];

    private Triggers() => Run.Current.OnPhase(FramePhase.Physics, Step);

    public static Triggers Current => s_current.Value;

    /// <summary>All enabled volumes.</summary>
    public List<Volume> Volumes { get; } = [];

    public void Add(Volume volume)
    {
        // A cleared placement makes the next step treat the volume as moved, so that one switched
        // on inside another is noticed without any motion.
        volume.Sensed = default;
        Volumes.Add(volume);
        if (volume.IsHeard)
        {
            _heard.Add(volume);
        }
    }

    public void Remove(Volume volume)
    {
        Volumes.Remove(volume);
        _heard.Remove(volume);
        // Runs backwards, since EndContact removes the entry at i.
        for (var i = _contacts.Count - 1; i >= 0; i--)
        {
            if (_contacts[i].A == volume || _contacts[i].B == volume)
            {
                EndContact(i);
            }
        }
    }

    private static void Tell(Volume listener, Callback callback, Volume other)
    {
        // Both conditions are read anew each time, as a callback may switch the listener off or
        // change its components.
        for (var i = 0; listener.IsRunning && i < listener.Entity.Components.Count; i++)
        {
            listener.Entity.Components[i].Call(callback, other);
        }
    }

    private void Step()
    {
        // A contact needs a heard volume, so without one there is nothing to search; news left by
        // Remove still goes out below.
        if (_heard.Count > 0)
        {
            NoteMovement();
            EndContacts();
            BeginContacts();
        }

        // Callbacks may switch volumes off, which adds to the news.
        for (var i = 0; i < _news.Count; i++)
        {
            var (callback, a, b) = _news[i];
            Tell(a, callback, b);
            Tell(b, callback, a);
        }

        _news.Clear();
    }

    private void NoteMovement()
    {
        _moved.Clear();
        foreach (var volume in Volumes)
        {
            var version = volume.Transform.Version;
            if (version != volume.Sensed.Version)
            {
                volume.Sensed = (volume.Bounds, version);
                _moved.Add(volume);
            }
        }
    }

    private void EndContacts()
    {
        for (var i = _contacts.Count - 1; i >= 0; i--)
        {
            var (a, b) = _contacts[i];
            if ((_moved.Contains(a) || _moved.Contains(b)) && !a.Overlaps(b))
            {
                EndContact(i);
            }
        }
    }

    private void EndContact(int index)
    {
        _news.Add((Callback.TriggerExit, _contacts[index].A, _contacts[index].B));
        _contacts.RemoveAt(index);
    }

    private void BeginContacts()
    {
        foreach (var a in _moved)
        {
            // An unheard mover is tried only against volumes that hear. Two heard movers meet
            // twice, once from each side, which is why AreInContact looks for both orders.
            foreach (var b in a.IsHeard ? Volumes : _heard)
            {
                var isNear = (a.IsTrigger || b.IsTrigger) && a.Sensed.Bounds.Overlaps(b.Sensed.Bounds);
                if (isNear && a.Entity != b.Entity && !AreInContact(a, b) && a.Overlaps(b))
                {
                    _contacts.Add((a, b));
                    _news.Add((Callback.TriggerEnter, a, b));
                }
            }
        }
    }

    private bool AreInContact(Volume a, Volume b) => _contacts.Contains((a, b)) || _contacts.Contains((b, a));
}
