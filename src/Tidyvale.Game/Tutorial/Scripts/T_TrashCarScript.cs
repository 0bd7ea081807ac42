/*
 * Builds four steps in OnStart and processes them on each update: wait for started, drive path1,
 * dump the load, then drive path2 and switch the truck off. A step reports its end through its
 * ready flag. The drives set theirs when no point is left, but the dump depends on a call to
 * TrashOutCompleted.
 */
namespace Tidyvale.Game.Tutorial.Scripts;

/// <summary>The garbage truck of the opening: it drives in, dumps its load and drives away.</summary>
public sealed class T_TrashCarScript : Component
{
    /// <summary>Has the trigger "trash_out", whose clip ends by calling <see cref="TrashOutCompleted"/>.</summary>
    public Animator animator = null!;
    public Walker_NavMesh walker = null!;

    /// <summary>The way in. The truck ends up facing as the last point does.</summary>
    public SimplePath path1 = null!;

    /// <summary>The way out.</summary>
    public SimplePath path2 = null!;

    /// <summary>The truck may set off.</summary>
    public bool started;
    public Entity? activateOnTrashOut;
    public Entity? deactivateOnTrashOut;
    public Transform? pointForTrashOutFX;
    public Template? trashOutEffectTemplate;

    private readonly List<TaskStep> behaviour = [];
    /// <summary>
    /// Kept as a field, unlike the other steps, because TrashIsOut and TrashOutCompleted use its
    /// ready flag outside OnStart.
    /// </summary>
    private readonly TaskStep trash_out = new();

    public bool TrashIsOut => trash_out.ready;

    public void TrashOutCompleted()
    {
        trash_out.ready = true;
        activateOnTrashOut.OrNull()?.SetActive(true);
        deactivateOnTrashOut.OrNull()?.SetActive(false);
        trashOutEffectTemplate?.InstantiateEntity((pointForTrashOutFX ?? Transform).Position, Quaternion.Identity);
    }

    protected override void OnStart()
    {
        var wait_start = new TaskStep();
        wait_start.process_func = () => wait_start.ready = started;
        var movement_to_path_1 = Drive(path1, arrived: FaceAsLastPoint);
        trash_out.start_func = () => animator.SetTrigger("trash_out");
        var movement_to_path_2 = Drive(path2, arrived: () => Entity.SetActive(false));
        behaviour.AddRange(wait_start, movement_to_path_1, trash_out, movement_to_path_2);
    }

    protected override void OnUpdate() => behaviour.Process();

    private TaskStep Drive(SimplePath path, Action arrived)
    {
        // Filled once, when the step is built. Distinct keeps only the first place of a repeated
        // point, so A, B, A is driven as A, B.
        var ahead = new Queue<Transform>(path.points.Distinct());
        var step = new TaskStep { end_func = arrived };
        step.start_func = HeadOn;
        step.process_func = () =>
        {
            if (!step.ready && walker.DestinationIsReached())
            {
                HeadOn();
            }
        };
        return step;

        void HeadOn()
        {
            if (ahead.TryDequeue(out var point))
            {
                walker.StartMovement(point.Position);
            }
            else
            {
                // For two points, the start heads for the first, arrival there for the second, and
                // arrival at that one ends up here. An empty path gets here at the start, without
                // any movement.
                step.ready = true;
            }
        }
    }

    private void FaceAsLastPoint()
    {
        // An empty path1 has no last point, so the truck keeps its facing.
        if (path1.points is [.., var last])
        {
            walker.LookAtVector(last.Forward);
        }
    }
}
