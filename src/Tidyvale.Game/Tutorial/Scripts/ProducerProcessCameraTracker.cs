namespace Tidyvale.Game.Tutorial.Scripts;

/// <summary>A point that follows the first item through a building, from input to output, for the camera to watch.</summary>
public sealed class ProducerProcessCameraTracker : Component
{
    /// <summary>Once this stage is completed, the tracker stays off in later loads.</summary>
    public TutorialStage_Base? myStage;
    public Stock inputStock = null!;
    public Stock outputStock = null!;
    public Claw? claw;

    /// <summary>World units a second.</summary>
    public float speed = 10f;

    private Held<ProductItem> currentTarget;
    private bool outputTracked;
    private bool inputTracked;

    protected override void OnStart()
    {
        if (myStage?.IsCompleted() == true)
        {
            Entity.SetActive(false);
        }
    }

    protected override void OnUpdate()
    {
        if (!outputTracked)
        {
            ChooseTarget();
        }

        if (currentTarget.Current is { } target)
        {
            Transform.Position = Maths.MoveTowards(Transform.Position, target.Transform.Position, speed * Time.Delta);
        }
    }

    private void ChooseTarget()
    {
        if (outputStock.Count > 0)
        {
            outputTracked = true;
            currentTarget = new(outputStock.Stocked[0]);
        }
        else if (!inputTracked && claw?.CurrentCargo.OrNull() is { } carried)
        {
            inputTracked = true;
            currentTarget = new(carried);
        }
        else if (!inputTracked && currentTarget.Current is null && inputStock.Count > 0)
        {
            currentTarget = new(inputStock.Stocked[0]);
        }
    }
}
