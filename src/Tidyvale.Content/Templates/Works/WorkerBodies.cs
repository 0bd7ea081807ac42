namespace Tidyvale.Content.Templates.Works;

/// <summary>What every production worker is made of, whatever its trade.</summary>
internal static class WorkerBodies
{
    /// <summary>
    /// The puff in which any worker appears. Each worker makes it when he appears and lets it go once it is over, as
    /// a crowd should not each hold an emitter that has played once.
    /// </summary>
    public static Template<Particles> SpawnDust { get; } =
        new(() => new Entity("Particles").Add(new Particles(ParticleLooks.Dust)));

    /// <summary>The parameters that a worker writes, whether its clips use them or not.</summary>
    private static readonly string[] s_written =
    [
        "run",
        "carry",
        "tilt",
        "dig",
        "water",
        "harvest",
        "harvestNum",
        "produce",
        "stand_blend",
        "harvest_stand_blend",
    ];

    /// <summary>Walks while it moves; at a stand it plays the first of the labours whose bool is set, or else waits.</summary>
    public static AnimatorController Controller(Blend waiting, Blend walking, params (string Flag, Clip Clip)[] labours)
    {
        var graph = new StateGraph().State("idle", waiting).State("run", walking).FromAny("run", When.True("run"));
        foreach (var (flag, clip) in labours)
        {
            graph.State(flag, clip).FromAny(flag, When.True(flag));
        }

        return s_written.Aggregate(graph.FromAny("idle", When.False("run")), (all, name) => all.Parameter(name));
    }

    /// <summary>The same for somebody on foot, who holds out both arms under a load.</summary>
    public static AnimatorController OnFoot(params (string Flag, Clip Clip)[] labours) =>
        Controller(
            Blend.By("carry", (0f, Moves.Idle), (1f, Moves.CarryIdle)),
            Blend.By("carry", (0f, Moves.Walk), (1f, Moves.CarryWalk)),
            labours
        );

    public static Worker AddWorker(this Entity root, AnimatorController controller, Stock carry, float speed)
    {
        var worker = root.Add(
            new Worker
            {
                Anmtr = root.Add(new Animator(controller)),
                navAgent = root.Add(new NavAgent { StoppingDistance = 0.6f, AngularSpeed = 600f }),
                Carry = carry,
                MoveSpeed = speed,
                TrashWorkerType = TrashTypeEnum.seller,
                JobFindDelay = 0.5f,
                SlowdownTime = 45f,
                SlowdownMultiplier = 0.75f,
                spawnFx = SpawnDust,
            }
        );
        root.AddWorkBar(new WorkerStockInteractionWidget { MyWorker = worker }, new(0f, 2.6f, 0f), turns: true);
        return worker;
    }
}
