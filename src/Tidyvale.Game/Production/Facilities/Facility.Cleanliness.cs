namespace Tidyvale.Game.Production.Facilities;

public sealed partial class Facility
{
    // Doubles: damage comes in thousands of tiny steps, and their sum has to end at exactly nothing left.
    private readonly Dictionary<TrashTypeEnum, double> _currentNodesHealths = [];
    private readonly Dictionary<TrashTypeEnum, float> _maxHodesHealths = [];
    private readonly HashSet<TrashNode> _nodes = [];

    private bool _healthChanged;

    /// <summary>Raised once for all the damage of a frame, since every cleaner both causes it and listens.</summary>
    public event Action? OnNodesHealthPercentChanged;

    /// <summary>Counts a heap into the totals of its kind of trash.</summary>
    public void AddNodeToCalculatingClean(TrashNode node)
    {
        if (node.TrashLevel <= 0)
        {
            return;
        }

        if (!_nodes.Add(node))
        {
            Log.Error("Here: " + node.Name);
            return;
        }

        var kind = node.TrashType;
        _currentNodesHealths[kind] = _currentNodesHealths.GetValueOrDefault(kind) + node.TrashHealth;
        _maxHodesHealths[kind] = _maxHodesHealths.GetValueOrDefault(kind) + node.MaxHealth;
    }

    /// <summary>Takes damage off the totals; with <paramref name="needUpdate"/> the HUD shows the progress.</summary>
    public void NodeDamaged(TrashNode node, float damageToTake, bool needUpdate)
    {
        if (_currentNodesHealths.ContainsKey(node.TrashType))
        {
            _currentNodesHealths[node.TrashType] -= damageToTake;
        }

        _healthChanged = true;
        if (needUpdate)
        {
            Hud?.CleanIndicator.ShowClean(node.Transform.Position);
        }
    }

    /// <summary>The share of one kind of trash that is left, from 0 to 1.</summary>
    public float GetHealthPercentFor(TrashTypeEnum trashType)
    {
        var max = _maxHodesHealths.GetValueOrDefault(trashType);
        return max == 0f ? 0f : MathF.Max((float)_currentNodesHealths[trashType], 0f) / max;
    }

    /// <summary>The share of all trash that is left.</summary>
    public float GetHealthPercentForAllGrid()
    {
        float left = 0f,
            max = 0f;
        foreach (var (kind, health) in _currentNodesHealths)
        {
            left += (float)health;
            max += _maxHodesHealths[kind];
        }

        return max == 0f ? 0f : left / max;
    }

    protected override void OnLateUpdate()
    {
        if (_healthChanged)
        {
            _healthChanged = false;
            OnNodesHealthPercentChanged?.Invoke();
        }
    }
}
