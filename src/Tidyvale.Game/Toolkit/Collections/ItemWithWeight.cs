namespace Tidyvale.Game.Toolkit.Collections;

/// <summary>One entry of a <see cref="RandomizerByWeight{T}"/>.</summary>
public readonly record struct ItemWithWeight<T>(T Value, float ChanceWeight);
