namespace Tidyvale.Game.Production.Products;

/// <summary>Plays a vanishing animation and then destroys its object.</summary>
public sealed class AnimatedDestroy : Component
{
    public Animator Anmtr = null!;

    /// <summary>Seconds from the start of the animation until the object is gone.</summary>
    public float DestroyDelay;

    /// <summary>Seconds from <see cref="StartDestroy"/> until the animation starts.</summary>
    public float AnimDelay;

    private bool _started;

    public void StartDestroy() => _started = true;

    protected override void OnUpdate()
    {
        if (_started && Countdown.Tick(ref AnimDelay, Time.Delta))
        {
            _started = false;
            Enabled = false;
            Anmtr.SetBool("destroy", true);
            Entity.Destroy(DestroyDelay);
        }
    }
}
