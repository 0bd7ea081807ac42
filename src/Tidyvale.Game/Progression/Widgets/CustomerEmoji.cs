/*
 * Scales the bubble past full size before it settles at full size or at zero. Both ways take 0.7
 * seconds, and the entity is switched off only after shrinking.
 */
namespace Tidyvale.Game.Progression.Widgets;

/// <summary>A bubble that pops in and out over a character.</summary>
public sealed class CustomerEmoji : Component
{
    private const float Overshoot = 1.2f;

    private bool _enabled;

    public void SetActive(bool shown)
    {
        if (shown == _enabled)
        {
            return;
        }

        _enabled = shown;
        // Drops an unfinished hide, whose callback would otherwise switch off a bubble that has
        // just been shown again.
        Tween.KillOwnedBy(this);
        if (shown)
        {
            Transform.LocalScale = Vector3.Zero;
            Entity.SetActive(true);
            Pop(0.5f, Vector3.One, 0.2f);
        }
        else
        {
            Pop(0.2f, Vector3.Zero, 0.5f).AppendCallback(() => Entity.SetActive(false));
        }
    }

    private Sequence Pop(float swellSeconds, Vector3 endScale, float settleSeconds)
    {
        var pop = new Sequence()
            .Append(Transform.TweenScale(new Vector3(Overshoot), swellSeconds))
            .Append(Transform.TweenScale(endScale, settleSeconds));
        // Unscaled time keeps the bubble moving while the game's time scale is 0.
        pop.Unscaled().OwnedBy(this);
        return pop;
    }
}
