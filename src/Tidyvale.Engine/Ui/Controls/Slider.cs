namespace Tidyvale.Engine.Ui.Controls;

/// <summary>A value along a horizontal track: a progress bar, or, while interactable, something to drag.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    public float Min;
    public float Max = 1f;

    /// <summary>Filled as far as the value.</summary>
    public Image? Fill;

    /// <summary>Slides across its parent, which is then also the track that the pointer is measured on.</summary>
    public UiRect? Handle;

    public event Action<float>? ValueChanged;

    public float Value
    {
        get;
        set
        {
            var clamped = Math.Clamp(value, Min, Max);
            if (!clamped.Equals(field))
            {
                field = clamped;
                ShowValue();
                ValueChanged?.Invoke(clamped);
            }
        }
    }

    public override void OnPress(PointerEvent e)
    {
        base.OnPress(e);
        OnDrag(e);
    }

    public void OnBeginDrag(PointerEvent e) { }

    public void OnDrag(PointerEvent e)
    {
        if (IsUsable)
        {
            var track = Handle?.Parent as UiRect ?? Rect;
            Value = Maths.Lerp(Min, Max, track.ShareAt(e.Position).X);
        }
    }

    public void OnEndDrag(PointerEvent e) { }

    protected override void OnEnable() => ShowValue();

    private void ShowValue()
    {
        var share = Maths.InverseLerp(Min, Max, Value);
        Fill?.FillAmount = share;
        Handle?.SetAnchors(Handle.AnchorMin with { X = share }, Handle.AnchorMax with { X = share });
    }
}
