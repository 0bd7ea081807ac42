using System.Collections.Concurrent;

namespace Tidyvale.Content.Templates.Staff;

/// <summary>The trash workers, by their kind of trash and their card level.</summary>
public static class TrashWorkerTemplates
{
    private const string StrikeEvent = "ToolStrike";

    // The tool's animator turns the tool itself, which is one entity with its model.
    private const string ToolItself = "";

    private static readonly RunLocal<Dictionary<(TrashTypeEnum, int), Template<TrashWorker>>> s_templates = new(() =>
        []
    );

    // A bubble over a worker who finds no trash of his kind, kept once he hides it for the next to show one.
    private static readonly Template<Entity> s_noTrashSign = new(NoTrashSign);

    // Looks and effects that every cleaner shares, rather than each holding a copy.
    private static readonly Template<Particles> s_removing = HeapEffects.Burst(ParticleLooks.Dust);
    private static readonly ParticleSettings s_harvestDust = ParticleLooks.Dust with
    {
        Burst = 3,
        Size = (0.25f, 0.4f),
    };

    // A better tool throws more sparks; the first throws none.
    private static readonly ParticleSettings[] s_strikeSparks =
    [
        .. Enumerable.Range(0, Cleaners.ToolTiers).Select(tier => ParticleLooks.Sparkle with { Burst = 2 * tier }),
    ];

    // One per kind and tier, so that the workers share them.
    private static readonly ConcurrentDictionary<(TrashTypeEnum, int), Func<WorkerToolData, Entity>> s_tools = new();

    // Seen from above and behind, a load on the back needs only a stoop.
    private static readonly Clip s_stoop = Clip.Pose().TurnX(Person.BodyPart, _ => 10f);

    private static readonly AnimatorController s_moves = new StateGraph()
        .State("idle", Moves.Idle)
        .State("run", Blend.By("carry", (0f, Moves.Walk.Lasting(0.46f)), (1f, Moves.Walk.With(s_stoop))))
        .State("stroll", Moves.Walk.Lasting(0.9f))
        .State("dig", Moves.Dig.Lasting(0.8f).Event(Moves.Impact, StrikeEvent))
        .State("swing", Moves.Swing.Lasting(0.8f).Event(Moves.Impact, StrikeEvent))
        .FromAny("swing", When.True("harvest") & When.Is("harvestNum", 1))
        .FromAny("dig", When.True("harvest"))
        .FromAny("stroll", When.True("move") & When.True("walk"))
        .FromAny("run", When.True("move"))
        .FromAny("idle", When.False("move"));

    private static readonly AnimatorController s_toolMoves = new StateGraph()
        .State("held")
        .State("carried", Clip.Pose().TurnX(ToolItself, _ => -35f))
        .Go("held", "carried", When.True("move"))
        .Go("carried", "held", When.False("move"))
        .Parameter("harvest")
        .Parameter("idle_blend");

    /// <summary>The worker of a card. The merger gives him his level's stocks to unload at.</summary>
    public static Template<TrashWorker> Of(TrashTypeEnum kind, int level) =>
        s_templates.Value.TryGetValue((kind, level), out var known)
            ? known
            : s_templates.Value[(kind, level)] = new(() => Build(kind, level));

    /// <summary>A worker who unloads at whatever <paramref name="jobs"/> lists when he is made.</summary>
    public static Template<TrashWorker> Of(TrashTypeEnum kind, int level, FarmJobFilter jobs) =>
        new(() =>
        {
            var worker = Build(kind, level);
            worker.JobFilter.Extend(jobs);
            return worker;
        });

    private static TrashWorker Build(TrashTypeEnum kind, int level)
    {
        var root = new Entity($"Cleaner {kind} {level}") { Tag = "trash_worker" };
        var person = new Person(root, Cleaners.OutfitOf(kind, level));
        root.Add(new Volume { Center = Vector3.Up, Size = new(0.8f, 2f, 0.8f) });
        var worker = root.Add(
            new TrashWorker
            {
                TrashWorkerType = kind,
                WorkerLevel = level,
                MoveSpeed = 3.4f + 0.3f * level,
                WorkerDamage = 1.6f,
                TrashHarvestTime = 1.6f,
                navAgent = root.Add(
                    new NavAgent
                    {
                        StoppingDistance = 0.25f,
                        Acceleration = 24f,
                        Radius = 0.38f,
                    }
                ),
                Carry = AddBasket(person, capacity: 4 + 2 * level),
                HarvestFX = root.Emitter(s_harvestDust, new(0f, 0.1f, 0.8f)),
                spawnFx = WorkerBodies.SpawnDust,
                removingFx = s_removing,
                sleepFX = MakeSleepFX(root),
                makeCantFindTrashMarker = MakeNoTrashSign,
            }
        );
        worker.Anmtr = root.Add(new Animator(s_moves)).On(StrikeEvent, worker.ToolStrike);
        for (var tier = Cleaners.TierOf(level); tier < Cleaners.ToolTiers; tier++)
        {
            worker._workerTools.Add(AddTool(person.RightHand, kind, tier));
        }

        worker.AddBoostSigns();
        return worker;
    }

    private static Entity MakeSleepFX(Entity root)
    {
        var sleep = root.Child("Particles", new(0.3f, 2.2f, 0f)).Hidden();
        sleep.Add(new Particles(ParticleLooks.Sleep) { PlayOnEnable = true });
        sleep.Add(new LookAtCamera { UseCameraForward = true, Flat = true });
        return sleep;
    }

    private static Stock AddBasket(Person person, int capacity)
    {
        var basket = person.Body.Show("Basket", Cleaners.Basket, new(0f, 0.08f, -0.56f));
        var stock = basket.Entity.AddLoad(Vector3.Up * 0.2f, capacity);
        (stock.CellSize, stock.MaxVisibleObjects) = (Good.Slot * 0.75f, 6);
        return stock;
    }

    // The records wait on the hand; the tool itself is made when it is first taken up.
    private static WorkerToolData AddTool(Entity hand, TrashTypeEnum kind, int tier) =>
        hand.Add(
            new WorkerToolData
            {
                animtrNum = kind is TrashTypeEnum.white or TrashTypeEnum.green ? 0 : 1,
                stopDistance = 0.35f,
                makeToolObject = s_tools.GetOrAdd(
                    (kind, tier),
                    static key => data => MakeTool(data, key.Item1, key.Item2)
                ),
            }
        );

    private static Entity MakeTool(WorkerToolData data, TrashTypeEnum kind, int tier)
    {
        var tool = data.Entity.Child("Tool").Hidden();
        tool.Add(new MeshView { Mesh = Cleaners.Tool(kind, tier) });
        data.toolAnimator = tool.Add(new Animator(s_toolMoves));
        data.toolStrikeFx = tier > 0 ? tool.Emitter(s_strikeSparks[tier], Vector3.Forward) : null;
        return tool;
    }

    /// <summary>
    /// Makes hidden "no trash" bubbles beside the level's workers, kept for the first of them to run out of their kind
    /// of trash, so that those build none in play. Its pop is built too, as it first plays when it is taken up.
    /// </summary>
    public static void KeepNoTrashSignsReady(Entity crew, int count) =>
        s_noTrashSign.Keeper.ReadyAhead(
            count,
            crew.Transform,
            static sign => sign.GetInChildren<ShowWithScaleAnimator>(includeInactive: true)!.BuildAhead()
        );

    // A kept one over the worker, renewed, or else a new one.
    private static Entity MakeNoTrashSign(TrashWorker worker)
    {
        var sign = s_noTrashSign.Instantiate(worker.Transform);
        worker.cantFindTrashIcon = sign.Transform.Find("Icon")!.Entity.Get<Image>();
        return sign;
    }

    // The icon is left empty: the worker who shows it sets the icon of his kind. The stand-in that it is built under
    // stays behind when an instance goes to its place.
    private static Entity NoTrashSign()
    {
        var canvas = new Entity("No trash").AddWorldCanvas("No trash", Vector3.Up * 2.5f, turns: true);
        canvas.TakesInput = false;
        canvas.AddBubble(104f, 104f).PoppingIn().AddIcon(null, 80f).At(0f, 4f);
        return canvas.Entity;
    }
}
