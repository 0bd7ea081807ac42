namespace Tidyvale.Engine.Ui.Elements;

/// <summary>
/// The transform of an interface element: a rectangle about its pivot, pinned to its parent by two anchors. Under an
/// overlay canvas its world position is its place on the screen.
/// </summary>
public sealed partial class UiRect : Transform
{
    private Vector2 _anchorMin = Anchors.Center;
    private Vector2 _anchorMax = Anchors.Center;
    private Vector2 _pivot = Anchors.Center;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f);
    private RarerParts? _rarer;

    /// <summary>The lower left anchor, as a share of the parent. Anchors that lie apart stretch the rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    /// <summary>The point that is placed, turned and scaled about, as a share of the size.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    public Vector2 Size
    {
        get => AnchorSpan + _sizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = _sizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = _sizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + _sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>From the parent's pivot to this one.</summary>
    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + _anchoredPosition, base.LocalPosition.Z);
        set
        {
            base.LocalPosition = new(0f, 0f, value.Z);
            AnchoredPosition = value.XY() - AnchorPoint;
        }
    }

    /// <summary>The rectangle in its own space, where the pivot is the origin.</summary>
    public Region LocalRegion
    {
        get
        {
            var size = Size;
            return new(-_pivot * size, (Vector2.One - _pivot) * size);
        }
    }

    /// <summary>Keeps its own place and size inside a layout group.</summary>
    public bool IgnoresLayout { get; set; }

    // The enabled interface components of the entity, so that walking a canvas looks nothing up. Most elements have
    // a graphic and none of the rest, which are kept aside until one comes.
    internal Graphic? Graphic { get; set; }

    /// <summary>
    /// A canvas has been enabled on the element, which from then on is walked as that canvas's root and never as part
    /// of an outer one. A flag, not a part kept aside, so that a canvas shown for the first time makes nothing.
    /// </summary>
    internal bool IsCanvasRoot { get; set; }

    internal CanvasGroup? Group
    {
        get => _rarer?.Group;
        set => RarerFor(value)?.Group = value;
    }

    internal Mask? Mask
    {
        get => _rarer?.Mask;
        set => RarerFor(value)?.Mask = value;
    }

    internal LayoutGroup? Arranger
    {
        get => _rarer?.Arranger;
        set => RarerFor(value)?.Arranger = value;
    }

    internal ContentFitter? Fitter
    {
        get => _rarer?.Fitter;
        set => RarerFor(value)?.Fitter = value;
    }

    private Vector2 AnchorSpan =>
        _anchorMin != _anchorMax && Parent is UiRect parent ? parent.Size * (_anchorMax - _anchorMin) : Vector2.Zero;

    private Vector2 AnchorPoint =>
        Parent is UiRect parent
            ? parent.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot - parent._pivot)
            : Vector2.Zero;

    public void SetAnchors(Vector2 min, Vector2 max) => (AnchorMin, AnchorMax) = (min, max);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + _sizeDelta * _pivot;
    }

    /// <summary>Keeping the world placement also keeps the size, so a stretched element can be lifted out.</summary>
    public override void SetParent(Transform? parent, bool keepWorld = true)
    {
        var size = Size;
        base.SetParent(parent, keepWorld);
        if (keepWorld)
        {
            Size = size;
        }
    }

    // Forgetting a part that was never there makes nothing.
    private RarerParts? RarerFor(Component? part) => part is null ? _rarer : _rarer ??= new();

    private sealed class RarerParts
    {
        public CanvasGroup? Group { get; set; }
        public Mask? Mask { get; set; }
        public LayoutGroup? Arranger { get; set; }
        public ContentFitter? Fitter { get; set; }
    }
}
