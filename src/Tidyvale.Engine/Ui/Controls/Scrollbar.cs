namespace Tidyvale.Engine.Ui.Controls;

/// <summary>The vertical bar beside a list: shows which part is in view and can be dragged.</summary>
public sealed class Scrollbar : Selectable, IDragHandler
{
    /// <summary>Stretches over a part of its parent, the track.</summary>
    public UiRect Handle = null!;

    /// <summary>Where on the handle the pointer holds it, as a share of the track below the handle's top.</summary>
    private float _grip;

    /// <summary>Raised with the new value when the player moves the handle.</summary>
    public event Action<float>? Dragged;

    /// <summary>0 at the top, 1 at the bottom.</summary>
    public float Value
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            PlaceHandle();
        }
    }

    /// <summary>The handle's share of the track.</summary>
    public float HandleSize
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            PlaceHandle();
        }
    } = 1f;

    private float HandleTop => Value * (1f - HandleSize);

    public override void OnPress(PointerEvent e)
    {
        base.OnPress(e);
        _grip = DepthOf(e) - HandleTop;
        if (_grip < 0f || _grip > HandleSize)
        {
            _grip = HandleSize * 0.5f;
            OnDrag(e);
        }
    }

    public void OnBeginDrag(PointerEvent e) { }

    public void OnDrag(PointerEvent e)
    {
        if (IsUsable && HandleSize < 1f)
        {
            Value = (DepthOf(e) - _grip) / (1f - HandleSize);
            Dragged?.Invoke(Value);
        }
    }

    public void OnEndDrag(PointerEvent e) { }

    private float DepthOf(PointerEvent e) => 1f - (Handle.Parent as UiRect ?? Rect).ShareAt(e.Position).Y;

    private void PlaceHandle() => Handle.SetAnchors(new(0f, 1f - HandleTop - HandleSize), new(1f, 1f - HandleTop));
}
