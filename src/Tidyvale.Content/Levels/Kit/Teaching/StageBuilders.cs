namespace Tidyvale.Content.Levels.Kit.Teaching;

/// <summary>
/// Places tutorial stages: <c>level.Lesson("mark", new Tutorial_ClickOnTrash()).After(box).Asks("Tap a heap")</c>.
/// A level is authored as it stands after its tutorial, and <see cref="HideUntil"/> holds back what comes later.
/// </summary>
public static class StageBuilders
{
    private const float CloudSeconds = 3f;

    private static PlayerData Save => PlayerData.CurrentData;

    /// <summary>
    /// A stage that runs as soon as it can while its level is played and no window is open. Of those that can, the one
    /// declared first does. Every stage that blocks, gives up or stops time is placed this way.
    /// </summary>
    /// <param name="inWindow">The stage starts inside a window, as the lesson in merging does.</param>
    public static T Lesson<T>(this LevelBuilder level, string id, T stage, bool inWindow = false)
        where T : TutorialStagePriority_Base
    {
        var list = level.Scene.Tutorial.priorityStages;
        stage.priority = 100 - list.Count;
        list.Add(Place(level, id, stage).In(level).OnceInView(level));
        return inWindow ? stage : stage.When(new TP_ModalWindowsHidden());
    }

    /// <summary>The next stage of the scene's sequence. It holds up all later ones until it is completed.</summary>
    public static T Then<T>(this LevelBuilder level, string id, T stage)
        where T : TutorialStage_Base
    {
        level.Scene.Tutorial.stages.Add(Place(level, id, stage));
        return stage;
    }

    /// <summary>
    /// Keeps objects switched off until a stage is completed, or the player has left the level without it. Pass
    /// wrappers that nothing else switches. Of two calls for one object, the later holds.
    /// </summary>
    public static void HideUntil(this LevelBuilder level, TutorialStage_Base stage, string id, params Entity[] objects)
    {
        var hiders = level.Scene.Tutorial.permanentStages;
        foreach (var earlier in hiders.OfType<Tutorial_PermanentActivationControl>())
        {
            earlier.targetGO.RemoveAll(objects.Contains);
        }

        var hider = Place(level, $"hide_{id}", new Tutorial_PermanentActivationControl { targetGO = [.. objects] });
        hider.conditionsForResetValue.Add(
            hider.Part(new Question(() => stage.IsCompleted() || Save.CurrentLevel.Value > level.Index))
        );
        hiders.Add(hider);
    }

    /// <summary>A stage without a lesson that brings an object out of hiding, just in time for the lesson about it.</summary>
    public static Tutorial_ActiveStateControl Reveal(this LevelBuilder level, string id, Entity hidden)
    {
        var gate = level.Lesson($"{id}_on", new Tutorial_ActiveStateControl());
        level.HideUntil(gate, id, hidden);
        return gate;
    }

    /// <summary>The stage is completed unseen if the player has shown, before it begins, that he does not need it.</summary>
    public static T Unless<T>(this T stage, Func<bool> isNeedless)
        where T : ConditionalStage
    {
        // Asked right after the test for the level, so that the stage's other conditions need not hold.
        stage.conditions.Insert(1, stage.Part(new Question(IsStillNeeded)));
        return stage;

        bool IsStillNeeded()
        {
            if (isNeedless())
            {
                stage.ApplyCompletedState();
            }

            return !stage.IsCompleted();
        }
    }

    /// <summary>The stage waits until so many heaps are gone.</summary>
    public static T WhenCleared<T>(this T stage, int heaps)
        where T : TutorialStage_Base => stage.When(new TP_CleanedTrashCounter { targetCount = heaps });

    /// <summary>The stage waits for this condition.</summary>
    public static T When<T>(this T stage, Tutorial_Precondition_Base condition)
        where T : TutorialStage_Base
    {
        var conditions = stage switch
        {
            ConditionalStage conditional => conditional.conditions,
            FollowingStage following => following.startTriggerConditions,
            Tutorial_UpgradesButtonControl control => control.conditions,
            _ => throw new ArgumentException($"{stage.id} takes no conditions; put a gate before it.", nameof(stage)),
        };
        conditions.Add(stage.Part(condition));
        return stage;
    }

    /// <summary>The stage waits for something that no kind of condition asks.</summary>
    public static T When<T>(this T stage, Func<bool> holds)
        where T : TutorialStage_Base => stage.When(new Question(holds));

    /// <summary>The stage waits for another. Chain only on stages that are sure to be completed.</summary>
    public static T After<T>(this T stage, TutorialStage_Base earlier)
        where T : TutorialStage_Base => stage.When(new TP_OtherStageCompleted { stage = earlier });

    /// <summary>The stage waits until the level is being played, in the first cycle.</summary>
    public static T In<T>(this T stage, LevelBuilder level)
        where T : TutorialStage_Base =>
        // The old root stays on during the drive to the next level, and the new number holds before the new root is on.
        stage.When(() =>
            level.Root.IsVisible() && Save.CurrentLevel.Value == level.Index && Save.CurrentNewGameCycle == 0
        );

    /// <summary>The line that is shown while the stage runs; about forty letters fit.</summary>
    public static T Says<T>(this T stage, string line)
        where T : TutorialStage_Base => stage.Says(() => line);

    /// <summary>A line that follows the course of the stage; null shows none.</summary>
    public static T Says<T>(this T stage, Func<string?> line)
        where T : TutorialStage_Base
    {
        stage.Entity.Add(new StageCaption(line));
        return stage;
    }

    /// <summary>A line that is shown only together with the hand, to say what it asks for.</summary>
    public static T Asks<T>(this T stage, string line)
        where T : TutorialStage_Base => stage.Asks(() => line);

    /// <inheritdoc cref="Asks{T}(T, string)"/>
    public static T Asks<T>(this T stage, Func<string?> line)
        where T : TutorialStage_Base => stage.Says(() => TutorialManager.TutorialPointerIsActive() ? line() : null);

    /// <summary>Gives a condition or a deed an object of its own under the stage, for use in one of its lists.</summary>
    public static T Part<T>(this TutorialStage_Base stage, T part)
        where T : Component => stage.Entity.Child(part.GetType().Name).Add(part);

    /// <summary>The stage waits until the clouds have lifted from a level that the truck has just reached.</summary>
    private static T OnceInView<T>(this T stage, LevelBuilder level)
        where T : TutorialStage_Base
    {
        var inViewAt = 0f;
        level.Events.OnLevelStart += () => inViewAt = Time.Now + CloudSeconds;
        return stage.When(() => Time.Now >= inViewAt);
    }

    private static T Place<T>(LevelBuilder level, string id, T stage)
        where T : TutorialStage_Base
    {
        stage.id = level.Uid(id);
        if (stage is CardDragLesson lesson)
        {
            level.Scene.LendCard(lesson);
        }

        return level.Scene.Tutorial.Entity.Child(stage.id).Add(stage);
    }

    private sealed class Question(Func<bool> holds) : Tutorial_Precondition_Base
    {
        public override bool IsTrue() => holds();
    }
}
