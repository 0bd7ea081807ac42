namespace Tidyvale.Content.Levels.Kit.Clearance;

/// <summary>The way out of a level: a barrier in the fog, whose button appears when the level's goals are met.</summary>
public sealed class LevelExit
{
    private const string WallPart = "Wall";
    private const string PostsPart = "Posts";
    private const float PostSpacing = 4.2f;

    private static readonly AnimatorController s_barrier = new StateGraph()
        .State("closed", Clip.Loop(2f).Stretch(WallPart, t => new(1f, 0.96f + 0.04f * Keys.Wave(t), 1f)))
        .Triggered(
            "open",
            Clip.Once(1.6f)
                .Stretch(WallPart, (0f, Vector3.One), (0.2f, new(1f, 1.3f, 1f)), (0.6f, new(1f, 0.01f, 1f)))
                .Hide(WallPart, 0.6f)
                .MoveY(PostsPart, (0.5f, 0f), (1f, -2.6f))
        );

    private readonly LevelBuilder _level;
    private readonly FogOfWarAnimator _lock;
    private readonly Label _goal;
    private int _goalsLeft;

    internal LevelExit(LevelBuilder level, MergeCardModel[] reward)
    {
        _level = level;
        var plan = level.Plan;
        var root = level.Backdrop.Place($"{plan.Id} exit", new(0f, plan.North + 0.8f));
        var barrier = AddBarrier(root, west: -plan.HalfWidth - 1f, east: plan.LaneX + 2.2f);
        HiddenZone = root.Add(
            new HiddenZone
            {
                reward = reward,
                forceFieldAnimator = barrier.Add(new Animator(s_barrier)),
                fog = root.Child("Fog", new(0f, 0f, 4.2f)).AddFogBank(2f * plan.HalfWidth + 18f),
                minMaxGravityMod = new(0.3f, 0.7f),
                closingAnimator = root.Add(
                    new MoveAnimator
                    {
                        root = barrier.Transform,
                        endPos = Vector3.Down,
                        duration = 0.5f,
                    }
                ),
            }
        );

        var canvas = root.AddWorldCanvas("Sign", Vector3.Up * 2.2f);
        canvas.SortOrder = 3;
        canvas.Entity.SetActive(false);
        level.WhenEntered(() => canvas.Entity.SetActive(true));
        level.Events.OnLevelEnd += () => canvas.Entity.SetActive(false);
        Trigger = canvas.AddGroup("Trigger").Entity;
        Button = Trigger.AddButton("Drive on!", Tone.Orange, Icons.Truck, 400f, 140f).Hidden().Pulsing().Does(Leave);
        Button.Entity.Add(new TutorialObject { mark = TutorialMarks.NextLevelButton, target = Button.Entity });
        Button.Entity.AddEdgeMarker(Tone.Orange);
        var glimmer = root.Emitter(
            ParticleLooks.Glimmer with
            {
                Area = new(7f, 2f, 1f),
            },
            Vector3.Up * 2f,
            playing: true
        );
        glimmer.Entity.Add(new ActivationFollower { target = Button.Entity });
        _goal = canvas.AddChip("Clear all the trash", 420f, height: 68f);
        _lock = AddLock(canvas);
        level.Grid.OnNoTrashLeft += Goal();
    }

    /// <summary>The fans cheer while the way out is open.</summary>
    public void CheeredBy(params AnimatorStickman[] fans)
    {
        var shown = Button.Entity.Get<ActivationTranslator>() ?? Button.Entity.Add<ActivationTranslator>();
        shown.onEnableEvent += () => Array.ForEach(fans, fan => fan.go = true);
        shown.onDisableEvent += () => Array.ForEach(fans, fan => fan.go = false);
    }

    public HiddenZone HiddenZone { get; }
    public CustomButton Button { get; }

    /// <summary>Holds the button. Switching it off keeps the way shut whatever the goals.</summary>
    public Entity Trigger { get; }

    /// <summary>Set on a scene's last exit, where it takes the place of the reward window.</summary>
    internal OpenWinScreen? Finale { get; set; }

    /// <summary>Also keeps the way shut until a zone is bought.</summary>
    /// <param name="goal">What the lock then says, such as "Clear up and build the forge".</param>
    public LevelExit Requires(Zone zone, string goal)
    {
        zone.Plot.WhenOwned(Goal());
        HiddenZone.Entity.Add(new ExitGoal { Field = zone.Field });
        _goal.Text = goal;
        _goal.Frame().Sized(640f, 68f);
        return this;
    }

    private static Entity AddBarrier(Entity root, float west, float east)
    {
        var barrier = root.Child("Barrier");
        var wall = barrier.Show(WallPart, JourneyModels.Wall(east - west), Vector3.Right * (east + west) / 2f);
        wall.Material = new Material { Unlit = true, Transparent = true };
        var posts = barrier.Child(PostsPart);
        for (var x = east; x >= west; x -= PostSpacing)
        {
            posts.Show("Post", JourneyModels.Post, Vector3.Right * x);
        }

        return barrier;
    }

    private FogOfWarAnimator AddLock(Canvas canvas)
    {
        var padlock = canvas.AddIcon(Icons.Padlock, 130f).At(0f, 125f);
        return canvas.Entity.Add(
            new FogOfWarAnimator
            {
                iconRoot = padlock.Transform,
                lockIcon = padlock,
                lockedIcon = Icons.Padlock,
                unlockedIcon = Icons.Star,
                labelGo = _goal.Frame().Entity,
                buttonGo = Button.Entity,
            }
        );
    }

    /// <summary>Adds a goal and returns the action that meets it, however often that is raised.</summary>
    private Action Goal()
    {
        var isMet = false;
        _goalsLeft++;
        return () =>
        {
            if (!isMet && --_goalsLeft == 0)
            {
                // A reload meets the goals before the truck has switched the sign on.
                _lock.Entity.SetActive(true);
                _lock.Animate();
            }

            isMet = true;
        };
    }

    private void Leave()
    {
        if (Finale is null)
        {
            HiddenZone.ShowButton();
            return;
        }

        Trigger.SetActive(false);
        _level.Facility.IsCompleted.Value = true;
        Finale.OpenScreen();
    }
}
