namespace Tidyvale.Game.Map.Ground;

/// <summary>A variant, and its weight in a random choice.</summary>
public readonly record struct Object_RandomPoint(Entity sceneObject, int randomPoint);
