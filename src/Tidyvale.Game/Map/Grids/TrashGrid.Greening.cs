namespace Tidyvale.Game.Map.Grids;

public sealed partial class TrashGrid
{
    /// <summary>How many bare cells at most show the badge that asks for the greening tap; the latest cleared do.</summary>
    public int greeningBadges = 3;

    private readonly List<TrashNode> _bare = [];

    /// <summary>Notes that a node's bare ground waits for its tap, or no longer does, and shows the badges anew.</summary>
    internal void AwaitGreening(TrashNode node, bool waits)
    {
        _bare.Remove(node);
        if (waits)
        {
            _bare.Add(node);
        }

        for (var i = 0; i < _bare.Count; i++)
        {
            _bare[i].greeningBadge.OrNull()?.SetActive(i >= _bare.Count - greeningBadges);
        }
    }
}
