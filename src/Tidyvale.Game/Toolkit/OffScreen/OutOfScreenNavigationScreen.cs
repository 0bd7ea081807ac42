namespace Tidyvale.Game.Toolkit.OffScreen;

/// <summary>Holds the edge markers. It counts as a main screen so that they never block the map.</summary>
public sealed class OutOfScreenNavigationScreen : UIScreen
{
    public override bool IsMainScreen() => true;
}
