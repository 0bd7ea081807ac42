namespace Tidyvale.Game.Production.Facilities;

public sealed partial class Facility
{
    private static readonly RunLocal<Facility?> s_instance = new();
    private static readonly RunLocal<Facility[]?> _facilities = new();
    private static readonly RunLocal<int> _lastLevel = new(() => -1);

    /// <summary>The first active level root: the one whose jobs, stocks and save the game works with.</summary>
    public static Facility? Instance
    {
        get
        {
            var cached = s_instance.Value;
            return cached.Exists() && cached.Enabled ? cached : s_instance.Value = World.Find<Facility>();
        }
    }

    /// <summary>The root of the level that the save says is being played, active or not.</summary>
    public static Facility? Current
    {
        get
        {
            var level = PlayerData.CurrentData.CurrentLevel.Value;
            var roots = _facilities.Value;
            if (roots is not [var first, ..] || !first.Exists() || _lastLevel.Value != level)
            {
                _lastLevel.Value = level;
                _facilities.Value = roots = FindRootsInOrder();
            }

            // The level is one past the end during the last drive of a scene, and may be anything in a damaged save.
            return roots.Length == 0 ? null : roots[Math.Clamp(level, 0, roots.Length - 1)];
        }
    }

    /// <summary>Forgets what belongs to the scene that is being left.</summary>
    public static void ResetCache()
    {
        _facilities.Value = null;
        _lastLevel.Value = -1;
        Docker.ProductRequestUpgradeValue = 0;
    }

    private static Facility[] FindRootsInOrder() =>
        [.. World.FindAll<Facility>(includeInactive: true).OrderBy(root => root.Name, StringComparer.Ordinal)];
}
