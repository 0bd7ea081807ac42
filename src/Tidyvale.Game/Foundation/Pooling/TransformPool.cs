namespace Tidyvale.Game.Foundation.Pooling;

/// <summary>A pool of plain transforms, such as the sprites that fly to the HUD's counters.</summary>
public sealed class TransformPool : Pool<Transform>;
