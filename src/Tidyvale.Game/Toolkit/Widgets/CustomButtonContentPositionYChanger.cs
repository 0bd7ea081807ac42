namespace Tidyvale.Game.Toolkit.Widgets;

/// <summary>Sets the local height of a button's content by its state, so that it sinks when pressed.</summary>
public sealed class CustomButtonContentPositionYChanger : CustomButtonChanger
{
    public Transform movingRoot = null!;
    public float defaultYPos;
    public float pressedPositionY;
    public float disabledPositionY;

    public override void SetNormal() => MoveTo(defaultYPos);

    public override void SetPressed() => MoveTo(pressedPositionY);

    public override void SetDisabled() => MoveTo(disabledPositionY);

    private void MoveTo(float y) => movingRoot.LocalPosition = movingRoot.LocalPosition.WithY(y);
}
