namespace Tidyvale.Content.Levels.Kit.Clearance;

/// <summary>
/// How tough a dump's ordinary and hard heaps are. Each point of health is one item; a large heap has four times as
/// many. A worker digs half as fast for each level that the heap is above his card, and twice as fast for each below.
/// </summary>
public sealed record DumpHardness(int Health = 3, int Level = 1, int HardHealth = 5, int HardLevel = 2);
