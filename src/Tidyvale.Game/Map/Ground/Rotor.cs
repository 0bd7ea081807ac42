namespace Tidyvale.Game.Map.Ground;

/// <summary>Marks the turning part of a model. It has no behaviour of its own.</summary>
public sealed class Rotor : Component;
