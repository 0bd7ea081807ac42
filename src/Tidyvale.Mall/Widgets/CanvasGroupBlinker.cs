/*
 * Builds one endless tween on waking, which enabling restarts and disabling completes.
 */
namespace Tidyvale.Mall.Widgets;

/// <summary>Fades a canvas group in and out for ever.</summary>
public sealed class CanvasGroupBlinker : Component
{
    public CanvasGroup canvasGroup = null!;
    public float blinkDuration;
    public float blinkInterval;

    private Sequence? sequence;

    /// <summary>
    /// Since the loop runs back and forth, the interval after the fade-in is passed again before
    /// the fade-out.
    /// </summary>
    protected override void OnWake() =>
        sequence = new Sequence()
            .Append(canvasGroup.TweenAlpha(1f, blinkDuration).From(0f))
            .AppendInterval(blinkInterval)
            .WithDelay(blinkInterval)
            .Looping(Tween.Forever, LoopMode.BackAndForth);

    protected override void OnEnable() => sequence?.Restart();

    protected override void OnDisable() => sequence?.Complete();
}
