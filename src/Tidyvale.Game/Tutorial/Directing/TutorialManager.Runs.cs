/*
 * Schedules the tutorial stages in three routines. RunSequence waits for the privacy consent,
 * starts the other two, then goes through the sequential stages, pass after pass, until all are
 * completed or a skip is still set at the end of a pass. RunPriorityStages looks for a stage that
 * can start and makes the sequence wait by holding current_active_priority_stage.
 * CheckPermanentStages ticks its own list beside both. The first two share the current stage and
 * the skip flag.
 */
namespace Tidyvale.Game.Tutorial.Directing;

public sealed partial class TutorialManager
{
    private const int FramesBetweenSearches = 3;
    private const float PermanentInterval = 0.3f;

    /// <summary>
    /// Set by the sequence and by priority stages alike, and null while a sequential stage is only
    /// waiting to begin.
    /// </summary>
    private TutorialStage_Base? current_active_stage;
    private TutorialStage_Base? current_active_priority_stage;
    private bool skip_tutorial_stage;

    /// <summary>True until the sequence has ended. The other two lists go on after that.</summary>
    public bool active_tutorial { get; private set; }

    private bool PriorityStageRuns => current_active_priority_stage is not null;

    public bool HasActiveTutorialStage() => current_active_stage?.IsCompleted() == false;

    public TutorialStage_Base? GetCurrentTutorialStage() => current_active_stage;

    /// <summary>Completes every sequential and priority stage, begun or not.</summary>
    public void Admin_ForceComplete()
    {
        foreach (var stage in stages.Concat(priorityStages))
        {
            stage.ApplyCompletedState();
        }
    }

    /// <summary>Ends the running stage without completing it.</summary>
    public void SkipTutorialStage() => skip_tutorial_stage = true;

    /// <summary>Has every begun sequential stage take away what it shows.</summary>
    public void SkipTutorial()
    {
        foreach (var stage in stages.Where(stage => !stage.IsCompleted() && stage.IsStarted()))
        {
            stage.OnFinishStage();
        }
    }

    private IEnumerator<Wait> RunSequence()
    {
        active_tutorial = true;
        DeactivatePointerAndBlocker();
        // PlaceHole divides by this scale, so it is read before any stage runs.
        blocker_lossy_scale = blockerWindow.WorldScale.X;
        while (!PlayerData.CurrentData.PrivacyAgreed)
        {
            yield return Wait.EndOfFrame;
        }

        yield return Wait.EndOfFrame;
        StartRoutine(RunPriorityStages());
        StartRoutine(CheckPermanentStages());

        bool finished;
        do
        {
            // SelectMany is lazy: a stage's turn starts only when the one before has yielded its
            // last wait. The list stays under enumeration across frames, so adding or removing
            // stages meanwhile throws.
            foreach (var wait in stages.SelectMany(RunSequentialStage))
            {
                yield return wait;
            }

            // An empty list counts as finished. A skip of the last stage is still set at the
            // loop's test, as no later stage has cleared it, and so ends the sequence.
            finished = stages.TrueForAll(stage => stage.IsCompleted());
            ClearUnlessInterrupted();
            yield return Wait.EndOfFrame;
        } while (!finished && !skip_tutorial_stage);

        ClearUnlessInterrupted();
        active_tutorial = false;
    }

    private IEnumerable<Wait> RunSequentialStage(TutorialStage_Base stage)
    {
        // Drops the skip that ended the stage before, or it would end this one too.
        skip_tutorial_stage = false;
        if (!PriorityStageRuns)
        {
            HideHandAndBlockers();
            current_active_stage = null;
        }

        if (!stage.IsCompleted())
        {
            // While a priority stage runs, the test stops at its first half, so CheckBegin is not
            // asked.
            while (PriorityStageRuns || !(stage.IsCompleted() || stage.CheckBegin() || skip_tutorial_stage))
            {
                yield return Wait.EndOfFrame;
            }

            while (PriorityStageRuns || !(stage.IsCompleted() || skip_tutorial_stage))
            {
                if (!PriorityStageRuns)
                {
                    // Set anew each frame, because a priority stage takes this field over and
                    // leaves it null.
                    current_active_stage = stage;
                    stage.UpdateTutorialStage(Time.Delta);
                }

                yield return Wait.EndOfFrame;
            }

            if (skip_tutorial_stage)
            {
                stage.OnFinishStage();
            }

            current_active_stage = null;
        }

        yield return Wait.EndOfFrame;
    }

    private IEnumerator<Wait> RunPriorityStages()
    {
        yield return Wait.EndOfFrame;
        while (true)
        {
            for (var frame = 0; frame < FramesBetweenSearches; frame++)
            {
                yield return Wait.EndOfFrame;
            }

            if (CheckActivePriotityTutor() is not { } stage)
            {
                continue;
            }

            // Claimed first, so that the sequence holds still for as long as this stage has the
            // screen.
            current_active_priority_stage = stage;
            ClearScreen();
            if (stage.CheckBegin())
            {
                current_active_stage = stage;
                while (!stage.IsCompleted() && stage.CanContinue() && !skip_tutorial_stage)
                {
                    stage.UpdateTutorialStage(Time.Delta);
                    yield return Wait.EndOfFrame;
                }

                EndPriorityStage(stage);
            }

            current_active_priority_stage = null;
        }
    }

    private void EndPriorityStage(TutorialStage_Base stage)
    {
        if (!stage.IsCompleted())
        {
            stage.OnFinishStage();

            // One that gave up may begin again; a skipped one stays begun and so is left alone.
            if (!stage.CanContinue())
            {
                stage.ResetStartedState();
            }
        }

        // Cleared before the caller lets the sequence go on, or the same skip would end the
        // waiting sequential stage as well.
        skip_tutorial_stage = false;
        current_active_stage = null;
        ClearScreen();
    }

    /// <summary>The stage of the highest priority that can start; the earliest in the list on a tie.</summary>
    private TutorialStagePriority_Base? CheckActivePriotityTutor()
    {
        // Two passes on purpose: a start test may act, and some answer true only when asked again.
        if (priorityStages.Find(IsCandidate) is not { } chosen)
        {
            return null;
        }

        foreach (var stage in priorityStages)
        {
            // Strictly greater keeps the earlier one on a tie: with candidates of priority 1, 5
            // and 5, the second is chosen.
            if (IsCandidate(stage) && stage.priority > chosen.priority)
            {
                chosen = stage;
            }
        }

        return chosen;
    }

    /// <summary>
    /// CanStart comes last, so a stage that is completed or begun is not asked.
    /// </summary>
    private static bool IsCandidate(TutorialStagePriority_Base stage) =>
        !stage.IsCompleted() && !stage.IsStarted() && stage.CanStart();

    private IEnumerator<Wait> CheckPermanentStages()
    {
        for (var anyLeft = true; anyLeft; )
        {
            anyLeft = false;
            foreach (var stage in permanentStages)
            {
                if (stage.IsCompleted())
                {
                    continue;
                }

                anyLeft = true;
                // Asked on each tick until the stage is completed, even after it has begun, so
                // CheckBegin must bear repeated calls.
                stage.CheckBegin();
                if (stage.IsStarted() && !stage.IsCompleted())
                {
                    stage.UpdateTutorialStage(PermanentInterval);
                }
            }

            yield return Wait.Seconds(PermanentInterval);
        }
    }

    private void ClearUnlessInterrupted()
    {
        if (!PriorityStageRuns)
        {
            ClearScreen();
        }
    }

    private void ClearScreen()
    {
        HideHandAndBlockers();
        DeactivateMessageModules();
    }

    private void HideHandAndBlockers()
    {
        PlayPointerAnimation_Pointing();
        DeactivatePointerAndBlocker();
        DeactivateTransparentBlocker();
    }
}
