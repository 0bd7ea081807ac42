namespace Tidyvale.Game.Foundation.Walkers;

/// <summary>A walker that moves its object itself, and so can sleep while it has nowhere to go.</summary>
public abstract class SelfPropelledWalker : Walker
{
    /// <summary>Units per second.</summary>
    public float speed = 5f;

    /// <summary>The component enables itself for a move and disables itself afterwards.</summary>
    public bool activationControl = true;

    public override void PauseMovement()
    {
        base.PauseMovement();
        if (activationControl)
        {
            Enabled = false;
        }
    }

    protected void SetOff()
    {
        BeginMovement();
        if (activationControl)
        {
            Enabled = true;
        }
    }
}
