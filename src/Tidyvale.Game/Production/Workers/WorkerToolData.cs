namespace Tidyvale.Game.Production.Workers;

/// <summary>One tool that a worker can hold.</summary>
public sealed class WorkerToolData : Component
{
    public Entity toolObject = null!;

    /// <summary>The worker animator's "harvestNum" while this tool is used.</summary>
    public int animtrNum;

    public Animator? toolAnimator;

    /// <summary>How close to its work the worker must stand with this tool.</summary>
    public float stopDistance = 0.3f;

    public Particles? workProcessFx;
    public Particles? toolStrikeFx;

    /// <summary>Shown while this is not the current tool.</summary>
    public Entity? _disableObject;

    /// <summary>Shown from the first use of the tool until it is put away.</summary>
    public Entity? _enableObject;

    /// <summary>
    /// Builds the tool's model, animator and effects on <see cref="toolObject"/> when it first shows, for a template
    /// that leaves them out: a worker carries the tools of the levels above his own, most of which he never takes up.
    /// </summary>
    public Action<WorkerToolData>? buildLook;

    public float stopDistanceSqr => stopDistance * stopDistance;

    public void BeginWork()
    {
        workProcessFx?.Play();
        _enableObject?.SetActive(true);
    }

    public void EndWork() => workProcessFx?.Stop();

    public void OnStrike() => toolStrikeFx?.Play();

    protected override void OnWake() => buildLook?.Invoke(this);

    protected override void OnDisable() => _enableObject.OrNull()?.SetActive(false);
}
