/*
 * Answers a volume tagged "car" entering its trigger with an animation, restarted particles and a
 * sound at its own position; the animator and the particles may be missing.
 */
namespace Tidyvale.Game.Foundation.Behaviours;

/// <summary>Shakes and rustles when a vehicle brushes past.</summary>
public sealed class AnimatedObstacle : Component
{
    public Animator? Anmtr;
    public Particles? Particles;

    protected override void OnTriggerEnter(Volume other)
    {
        if (other.Entity.Tag != "car")
        {
            return;
        }

        Anmtr.OrNull()?.SetTrigger("hit");
        Particles.OrNull()?.Stop();
        Particles.OrNull()?.Play();
        SoundsManager.CreateSoundOnPos("ui:rustling", 2f, true, Transform.Position);
    }
}
