/*
 * The offset lives in the content's anchored position; the handlers and the late update share it
 * along with a coasting speed and a wheel distance still to travel. During a drag the handlers
 * move the content and the late update only measures its speed. Otherwise the late update moves it
 * by that speed and the wheel's remainder, then pulls back any overshoot. The scrollbar is
 * refreshed last, and its own drags return as a share of the scrollable height.
 */
namespace Tidyvale.Engine.Ui.Controls;

/// <summary>Scrolls its content up and down by drag or wheel, in real time, coasting and springing back at the ends.</summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    /// <summary>How far one notch of the wheel scrolls.</summary>
    public const float PixelsPerNotch = 160f;

    private const float Friction = 5f;
    private const float Briskness = 16f;
    private const float OverscrollGive = 0.35f;
    private const float RestingSpeed = 8f;
    private const float SmallestHandle = 0.1f;

    /// <summary>Hangs by its top edge from the top of its parent, the viewport.</summary>
    public UiRect Content = null!;

    /// <summary>Whether the player may scroll.</summary>
    public bool Vertical = true;

    /// <summary>Hidden while everything fits.</summary>
    public Scrollbar? Scrollbar;

    private bool _isDragged;
    private float _gripOffset;
    private float _lastOffset;
    private float _velocity;
    private float _wheelLeft;

    /// <summary>How far the list is scrolled from its top.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = value };
    }

    public float MaxOffset => MathF.Max(0f, Content.Height - Viewport.Height);

    private UiRect Viewport => Content.Parent as UiRect ?? Rect;

    // After the layouts, which settle the content's height.
    protected override int Order => LayoutComponent.LayoutOrder + 1;

    public void OnBeginDrag(PointerEvent e)
    {
        Halt();
        _isDragged = true;
        _lastOffset = Offset;
        // Offset minus pointer height is held constant through the drag, so the gripped point
        // stays under the pointer.
        _gripOffset = Offset - Viewport.LocalPointAt(e.Position).Y;
    }

    public void OnDrag(PointerEvent e)
    {
        if (_isDragged && Vertical)
        {
            var wanted = _gripOffset + Viewport.LocalPointAt(e.Position).Y;
            // Past an end only 35% of the excess shows: a wanted offset of -100 gives -35.
            Offset = Maths.Lerp(Inside(wanted), wanted, OverscrollGive);
        }
    }

    public void OnEndDrag(PointerEvent e)
    {
        _isDragged = false;
        if (e.DragTarget != Entity)
        {
            Halt();
        }
    }

    public void OnWheel(float notches)
    {
        if (Vertical)
        {
            _velocity = 0f;
            // Clamps the destination rather than the step, so notches add up without aiming past
            // an end: at offset 100, one notch towards the top leaves -100, not -160.
            _wheelLeft = Inside(Offset + _wheelLeft - notches * PixelsPerNotch) - Offset;
        }
    }

    protected override void OnWake() => Scrollbar?.Dragged += ScrollToShare;

    protected override void OnDisable()
    {
        Halt();
        _isDragged = false;
    }

    protected override void OnLateUpdate()
    {
        var seconds = Time.UnscaledDelta;
        if (!Vertical)
        {
            // Coast still runs after this, so an overshoot springs back even with scrolling off.
            Halt();
        }

        if (!_isDragged)
        {
            Coast(seconds);
        }
        else if (seconds > 0f)
        {
            // Blended over frames to smooth uneven pointer steps; Coast carries on with the result
            // after release. A frame of zero seconds would divide by zero.
            _velocity = Maths.Lerp(_velocity, (Offset - _lastOffset) / seconds, Briskness * seconds);
            _lastOffset = Offset;
        }

        ShowOnScrollbar();
    }

    private void Coast(float seconds)
    {
        // Exponential, so the pace does not depend on the frame rate: about 0.23 of the distance
        // in 1/60 s.
        var easing = 1f - MathF.Exp(-Briskness * seconds);
        // The last pixel goes in one step, as a share of the rest would never finish it.
        var wheelStep = MathF.Abs(_wheelLeft) < 1f ? _wheelLeft : _wheelLeft * easing;
        _wheelLeft -= wheelStep;

        var offset = Offset + _velocity * seconds + wheelStep;
        var overshoot = offset - Inside(offset);
        // Beyond an end the speed decays at 32 per second instead of 5.
        _velocity *= MathF.Exp(-(overshoot == 0f ? Friction : 2f * Briskness) * seconds);
        if (MathF.Abs(_velocity) < RestingSpeed)
        {
            _velocity = 0f;
        }

        Offset = MathF.Abs(overshoot) < 0.5f ? Inside(offset) : offset - overshoot * easing;
    }

    private void ShowOnScrollbar()
    {
        Scrollbar?.Entity.SetActive(MaxOffset > 0f);
        // A positive MaxOffset also keeps both divisions below from dividing by zero.
        if (Scrollbar is not null && MaxOffset > 0f)
        {
            Scrollbar.HandleSize = MathF.Max(SmallestHandle, Viewport.Height / Content.Height);
            Scrollbar.Value = Offset / MaxOffset;
        }
    }

    private void ScrollToShare(float share)
    {
        if (Vertical)
        {
            Halt();
            Offset = share * MaxOffset;
        }
    }

    private float Inside(float offset) => Math.Clamp(offset, 0f, MaxOffset);

    private void Halt() => _velocity = _wheelLeft = 0f;
}
