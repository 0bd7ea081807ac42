using System.Diagnostics.CodeAnalysis;

namespace Tidyvale.Game.Map.TrashWorkers;

/// <summary>
/// Hidden signs of one kind for the level's workers, each with the icon that its next worker sets, if it has one. Few
/// workers show such a sign at a time, so one that is put away waits beside the workers for the next to show one,
/// instead of each worker making his own; waiting there, it also outlives a worker who is dismissed.
/// </summary>
public sealed class SpareSigns
{
    // The latest put away last.
    private readonly List<(Entity Sign, Image? Icon)> _spares = [];

    /// <summary>Adds a sign that is hidden already, such as one made while the level is built.</summary>
    public void Keep(Entity sign, Image? icon)
    {
        _spares.RemoveAll(static spare => !spare.Sign.Exists());
        _spares.Add((sign, icon));
    }

    /// <summary>Hides the sign and parks it beside the workers.</summary>
    public void PutAway(Entity sign, Image? icon, Transform beside)
    {
        sign.SetActive(false);
        sign.Transform.SetParent(beside, keepWorld: false);
        _spares.Add((sign, icon));
    }

    /// <summary>Moves the latest put away onto the worker, still hidden; false when none is left.</summary>
    public bool TryTake(Transform worker, [NotNullWhen(true)] out Entity? sign, out Image? icon)
    {
        while (_spares.Count > 0)
        {
            (sign, icon) = _spares[^1];
            _spares.RemoveAt(_spares.Count - 1);
            if (sign.Exists())
            {
                sign.Transform.SetParent(worker, keepWorld: false);
                return true;
            }
        }

        (sign, icon) = (null, null);
        return false;
    }
}
