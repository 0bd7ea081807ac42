namespace Tidyvale.Game.Progression.Bonuses;

/// <summary>An offer of offline earnings.</summary>
public sealed class OfflineRewardScreenArgs
{
    public ulong Reward;

    /// <summary>The time, in ticks, up to which the offer pays.</summary>
    public long TimeStamp;
}
