namespace Tidyvale.Engine.Ui.Elements;

/// <summary>Fades its element and everything below it, and can switch their input off.</summary>
public sealed class CanvasGroup : Component, IFadeable
{
    public float Alpha { get; set; } = 1f;

    /// <summary>Off: the plain controls below still cover what is behind them, but do not answer.</summary>
    public bool Interactable = true;

    /// <summary>Off: the pointer goes through to what is behind.</summary>
    public bool BlocksInput = true;

    /// <summary>The product of all groups from there up.</summary>
    public static float OpacityAt(Transform? place) =>
        place is null ? 1f : (GroupAt(place)?.Alpha ?? 1f) * OpacityAt(place.Parent);

    internal static bool LetsInputReach(Transform? place) =>
        place is null || (GroupAt(place) is not { BlocksInput: false } && LetsInputReach(place.Parent));

    internal static bool LetsInteract(Transform? place) =>
        place is null || (GroupAt(place) is not { Interactable: false } && LetsInteract(place.Parent));

    protected override void OnEnable() => Rect.Group = this;

    protected override void OnDisable() => Rect.Group = null;

    private static CanvasGroup? GroupAt(Transform place) => (place as UiRect)?.Group;
}
