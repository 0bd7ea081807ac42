/*
 * Poses each live particle from its age and birth values and adds it as a mesh instance, changing
 * nothing in the emitter, which joins and leaves the stage's sources through SetOnStage.
 */
namespace Tidyvale.Engine.Effects;

public sealed partial class Particles : IInstanceSource
{
    public void CollectInstances(List<MeshInstance> instances)
    {
        foreach (ref readonly var particle in Live)
        {
            var age = _clock - particle.Born;
            var lived = Maths.Clamp01(age / particle.Life);
            var spin = Quaternion.CreateFromAxisAngle(particle.SpinAxis, Settings.Spin * age * Maths.Deg2Rad);
            var matrix =
                Matrix4x4.CreateScale(particle.Size * Settings.SizeOverLife(lived))
                * Matrix4x4.CreateFromQuaternion(particle.Rotation * spin);
            // Set after scaling and turning, so that neither moves the place.
            matrix.Translation = particle.PositionAt(age, Settings.Drag, GravityFactor * EarthGravity);
            if (Settings.Attached)
            {
                // An attached particle is kept in the emitter's space, so the emitter's matrix
                // comes last and also scales its size.
                matrix *= Transform.WorldMatrix;
            }

            var color = particle.Color.Faded(Settings.AlphaOverLife?.Invoke(lived) ?? 1f);
            instances.Add(new MeshInstance(Settings.Mesh, matrix, color, Settings.Unlit));
        }
    }

    private void SetOnStage(bool onStage)
    {
        // The tick calls this every time, so the flag keeps the emitter from being added twice.
        if (onStage == _onStage)
        {
            return;
        }

        _onStage = onStage;
        if (onStage)
        {
            Stage.Current.InstanceSources.Add(this);
        }
        else
        {
            Stage.Current.InstanceSources.Remove(this);
        }
    }
}
