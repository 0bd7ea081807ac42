namespace Tidyvale.Game.Foundation.Utilities;

/// <summary>Scales its object in and out. The routine runs on a starter, since this object may be inactive.</summary>
public sealed class ScaleUpAnimationControl : Component
{
    /// <summary>Scale units per second of real time.</summary>
    public float speed = 1f;

    /// <summary>Activates the object before it grows and deactivates it once it has shrunk.</summary>
    public bool controlActivation = true;

    // Each way's routine is kept, with the component that runs it, and begun again the next time.
    private readonly Scaling _up;
    private readonly Scaling _down;
    private Routine? scaleUpRoutine;
    private Routine? scaleDownRoutine;
    private Component? _upStarter;
    private Component? _downStarter;

    public ScaleUpAnimationControl() => (_up, _down) = (new(this, Vector3.One), new(this, Vector3.Zero));

    public void ScaleUp(Component starter)
    {
        if (controlActivation)
        {
            Entity.SetActive(true);
        }

        ScaleDownStop(starter);
        if (scaleUpRoutine is not { IsRunning: true } && Transform.LocalScale.X != 1f)
        {
            _up.HideAtEnd = false;
            scaleUpRoutine = starter.RestartRoutine(_upStarter == starter ? scaleUpRoutine : null, _up);
            _upStarter = starter;
        }
    }

    public void ScaleDown(Component starter)
    {
        ScaleUpStop(starter);
        if (scaleDownRoutine is not { IsRunning: true } && Transform.LocalScale.X != 0f)
        {
            _down.HideAtEnd = controlActivation;
            scaleDownRoutine = starter.RestartRoutine(_downStarter == starter ? scaleDownRoutine : null, _down);
            _downStarter = starter;
        }
    }

    public void ScaleUpStop(Component starter) => scaleUpRoutine?.Stop();

    public void ScaleDownStop(Component starter) => scaleDownRoutine?.Stop();

    public void ScaleUpFast() => Transform.LocalScale = Vector3.One;

    public void ScaleDownFast() => Transform.LocalScale = Vector3.Zero;

    public bool ScaleUpReady() => Transform.LocalScale.IsAt(Vector3.One);

    public bool ScaleDownReady() => Transform.LocalScale.IsAt(Vector3.Zero);

    /// <summary>Moves the scale a step toward its target at the end of each frame, from the start on.</summary>
    private sealed class Scaling(ScaleUpAnimationControl control, Vector3 target) : RoutineSteps
    {
        public bool HideAtEnd;

        public override void Reset() => Current = Wait.EndOfFrame;

        public override bool MoveNext()
        {
            if (control.Exists() && !control.Transform.LocalScale.IsAt(target))
            {
                var scale = control.Transform.LocalScale;
                control.Transform.LocalScale = Maths.MoveTowards(scale, target, control.speed * Time.UnscaledDelta);
                return true;
            }

            if (HideAtEnd && control.Exists())
            {
                control.Entity.SetActive(false);
            }

            return false;
        }
    }
}
