namespace Tidyvale.Game.Foundation.Behaviours;

/// <summary>Holds one flag of an animator at a chosen value.</summary>
public sealed class AnimatorStickman : Component
{
    public Animator animator = null!;
    public string boolName = "";
    public bool go;

    protected override void OnUpdate() => animator.SetBool(boolName, go);
}
