namespace Tidyvale.Engine.Animation;

public sealed partial class Animator
{
    private LimbBone?[]? _limbs;
    private Action? _limbPass;

    /// <summary>
    /// Raised every frame once the clips have posed the figure: the moment to call <see cref="Reach"/>.
    /// </summary>
    public event Action? LimbPass
    {
        add
        {
            _limbPass += value;
            Rouse();
        }
        remove
        {
            _limbPass -= value;
            Rouse();
        }
    }

    /// <summary>Names a joint. Arms and legs hang down from theirs, the head looks forward.</summary>
    public void SetLimb(Limb limb, Transform joint, Transform? tip = null)
    {
        _limbs ??= new LimbBone?[Enum.GetValues<Limb>().Length];
        _limbs[(int)limb] = new LimbBone(joint, tip, limb == Limb.Head ? Vector3.Forward : Vector3.Down);
    }

    /// <summary>For this frame, points a limb at a place and turns its tip. Weight 0 leaves it to the clips.</summary>
    public void Reach(Limb limb, Vector3 position, float weight, Quaternion rotation, float rotationWeight) =>
        _limbs?[(int)limb]?.Aim(position, weight, rotation, rotationWeight);

    /// <summary>For this frame, turns the head towards a place.</summary>
    public void LookAt(Vector3 position, float weight = 1f) =>
        Reach(Limb.Head, position, weight, Quaternion.Identity, 0f);

    private void ReleaseLimbs()
    {
        foreach (var limb in _limbs.AsSpan())
        {
            limb?.Release();
        }
    }
}
