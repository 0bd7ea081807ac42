namespace Tidyvale.Game.Toolkit.OffScreen;

/// <summary>The marker at the screen's edge. Its art points up when unrotated and takes no input.</summary>
public sealed class OutOfScreenMarker : Component;
