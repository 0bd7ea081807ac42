namespace Tidyvale.Game.Foundation.Utilities;

/// <summary>Scales its object in and out. The routine runs on a starter, since this object may be inactive.</summary>
public sealed class ScaleUpAnimationControl : Component
{
    /// <summary>Scale units per second of real time.</summary>
    public float speed = 1f;

    /// <summary>Activates the object before it grows and deactivates it once it has shrunk.</summary>
    public bool controlActivation = true;

    private Routine? scaleUpRoutine;
    private Routine? scaleDownRoutine;

    public void ScaleUp(Component starter)
    {
        if (controlActivation)
        {
            Entity.SetActive(true);
        }

        ScaleDownStop(starter);
        if (scaleUpRoutine is not { IsRunning: true } && Transform.LocalScale.X != 1f)
        {
            scaleUpRoutine = starter.StartRoutine(ScaleTo(Vector3.One, hideAtEnd: false));
        }
    }

    public void ScaleDown(Component starter)
    {
        ScaleUpStop(starter);
        if (scaleDownRoutine is not { IsRunning: true } && Transform.LocalScale.X != 0f)
        {
            scaleDownRoutine = starter.StartRoutine(ScaleTo(Vector3.Zero, hideAtEnd: controlActivation));
        }
    }

    public void ScaleUpStop(Component starter)
    {
        scaleUpRoutine?.Stop();
        scaleUpRoutine = null;
    }

    public void ScaleDownStop(Component starter)
    {
        scaleDownRoutine?.Stop();
        scaleDownRoutine = null;
    }

    public void ScaleUpFast() => Transform.LocalScale = Vector3.One;

    public void ScaleDownFast() => Transform.LocalScale = Vector3.Zero;

    public bool ScaleUpReady() => Transform.LocalScale.IsAt(Vector3.One);

    public bool ScaleDownReady() => Transform.LocalScale.IsAt(Vector3.Zero);

    private IEnumerator<Wait> ScaleTo(Vector3 target, bool hideAtEnd)
    {
        while (this.Exists() && !Transform.LocalScale.IsAt(target))
        {
            Transform.LocalScale = Maths.MoveTowards(Transform.LocalScale, target, speed * Time.UnscaledDelta);
            yield return Wait.EndOfFrame;
        }

        if (hideAtEnd && this.Exists())
        {
            Entity.SetActive(false);
        }
    }
}
