namespace Tidyvale.Game.Progression.Investors;

/// <summary>An investor's offer, with what to do when it is taken and when it is declined.</summary>
public sealed record InventoryScreenArgs(ulong RewardValue, Action TakeRewardAction, Action CloseRewardAction);
