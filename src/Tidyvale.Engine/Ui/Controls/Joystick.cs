namespace Tidyvale.Engine.Ui.Controls;

/// <summary>
/// An on-screen stick that jumps to wherever its area is pressed and writes two axes. The arrows and W, A, S, D drive
/// it while no finger does.
/// </summary>
public sealed class Joystick : Component, IPressHandler, IReleaseHandler
{
    public string HorizontalAxis = "Horizontal";
    public string VerticalAxis = "Vertical";

    /// <summary>A child of the area; it returns to where it was placed when the finger lifts.</summary>
    public UiRect Base = null!;

    /// <summary>A child of the base, anchored at its centre.</summary>
    public UiRect Knob = null!;

    /// <summary>Pixels from the centre to full tilt.</summary>
    public float Range = 120f;

    private PointerEvent? _press;
    private Vector2 _restPosition;

    /// <summary>At most 1 long, and exactly zero when let go.</summary>
    public Vector2 Tilt { get; private set; }

    // Before whoever reads the axes in the same frame.
    protected override int Order => -100;

    public void OnPress(PointerEvent e)
    {
        _press = e;
        Base.LocalPosition = Rect.LocalPointAt(e.Position).XY0();
    }

    public void OnRelease(PointerEvent e) => LetGo();

    protected override void OnWake() => _restPosition = Base.AnchoredPosition;

    protected override void OnDisable() => LetGo();

    protected override void OnUpdate() =>
        SetTilt(_press is null ? Keyboard.Direction : Base.LocalPointAt(_press.Position) / Range);

    private void LetGo()
    {
        _press = null;
        Base.AnchoredPosition = _restPosition;
        SetTilt(Vector2.Zero);
    }

    private void SetTilt(Vector2 tilt)
    {
        Tilt = tilt / MathF.Max(1f, tilt.Length());
        Knob.AnchoredPosition = Tilt * Range;
        Axes.Set(HorizontalAxis, Tilt.X);
        Axes.Set(VerticalAxis, Tilt.Y);
    }
}
