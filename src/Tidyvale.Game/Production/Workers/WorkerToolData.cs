namespace Tidyvale.Game.Production.Workers;

/// <summary>One tool that a worker can hold.</summary>
public sealed class WorkerToolData : Component
{
    /// <summary>The tool's visible model, or none until <see cref="makeToolObject"/> makes it.</summary>
    public Entity? toolObject;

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
    /// Makes <see cref="toolObject"/>, switched off, with its animator and effects, the first time the tool is taken
    /// up: a worker carries the tools of the levels above his own, most of which he never takes up.
    /// </summary>
    public Func<WorkerToolData, Entity>? makeToolObject;

    public float stopDistanceSqr => stopDistance * stopDistance;

    public void BeginWork()
    {
        workProcessFx?.Play();
        _enableObject?.SetActive(true);
    }

    public void EndWork() => workProcessFx?.Stop();

    public void OnStrike() => toolStrikeFx?.Play();

    /// <summary>Shows this tool's model, or puts it away.</summary>
    public void Show(bool shown) => this.Show(ref toolObject, makeToolObject, shown);

    protected override void OnDisable() => _enableObject.OrNull()?.SetActive(false);
}
