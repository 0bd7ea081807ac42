namespace Tidyvale.Game.Tutorial.Stages;

/// <summary>One stage of the tutorial: a test for when it may begin, a list of steps, and a record in the save.</summary>
public abstract class TutorialStage_Base : Component
{
    /// <summary>Key of the record and name in analytics; unique in the whole game.</summary>
    public string id = "stage_0";

    private readonly List<TutorialStep> steps = [];
    private readonly List<Routine> _timers = [];
    private Action? _complete;
    private bool beginReady;
    private bool canContinue = true;

    /// <summary>The stage has been asked to begin and has not finished.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Every scene that has a stage has a manager.</summary>
    protected static TutorialManager Manager => TutorialManager.Instance!;

    protected static Camera MapCamera => Camera.Main;

    protected static PlayerData Save => PlayerData.CurrentData;

    private static List<TutrialStage_SaveData> Records => Save.openedTutorialStages;

    public bool IsCompleted() => Records.IsCompleted(id);

    /// <summary>The stage has begun since the scene was loaded.</summary>
    public bool IsStarted() => beginReady;

    /// <summary>Whether the stage may begin now. It may also complete the stage, when there is nothing left to teach.</summary>
    public virtual bool CanStart() => true;

    /// <summary>Sets up the steps. It also runs for a stage that <see cref="CanStart"/> has just completed.</summary>
    public virtual void StartStage() { }

    /// <summary>Runs once, when the first begin creates the record.</summary>
    public virtual void OnRegisterStage() { }

    /// <summary>One tick of the first unfinished step; after the last one, the stage completes.</summary>
    public virtual void UpdateTutorialStage(float deltaTime) => steps.Process(_complete ??= ApplyCompletedState);

    /// <summary>False ends a running priority stage, which may then begin again.</summary>
    public virtual bool CanContinue() => canContinue;

    /// <summary>Takes away what the stage shows. It also runs for a stage that is completed without having begun.</summary>
    public virtual void OnFinishStage()
    {
        IsActive = false;
        _timers.ForEach(static timer => timer.Stop());
        _timers.Clear();
    }

    public virtual void ResetStartedState() => beginReady &= IsCompleted();

    /// <summary>Drops what the kind of stage has saved beside its record.</summary>
    public virtual void ResetCompletedState() { }

    /// <summary>Begins the stage if it may begin and has not begun before.</summary>
    public bool CheckBegin()
    {
        IsActive = true;
        if (beginReady || !CanStart())
        {
            return false;
        }

        Records.ApplyStartedState(id);
        beginReady = true;
        canContinue = true;
        IsRegistered();
        StartStage();
        IsActive = !IsCompleted();
        return true;
    }

    /// <summary>Whether the stage has a record. One that has begun gets it here, and its start is reported.</summary>
    public bool IsRegistered()
    {
        if (beginReady && !Records.ContainsData(id))
        {
            ForceRegister();
            OnRegisterStage();
            TutorialAnalytics.ReportStart(id);
        }

        return Records.ContainsData(id);
    }

    public void ForceRegister()
    {
        if (!Records.ContainsData(id))
        {
            Records.Add(new(id));
        }
    }

    public void ApplyCompletedState()
    {
        IsActive = false;
        ForceRegister();
        if (!IsCompleted())
        {
            OnFinishStage();
            TutorialAnalytics.ReportFinish(id);
        }

        Records.ApplyCompletedState(id);
    }

    /// <summary>Records a stage that has no record as completed, without finishing or reporting it.</summary>
    public void ForceApplyCompletedState()
    {
        if (!Records.ContainsData(id))
        {
            ForceRegister();
            Records.ApplyCompletedState(id);
        }
    }

    /// <summary>Forgets the stage's progress. With <see cref="ResetStartedState"/> it lets the stage run again.</summary>
    public void ForceResetCompletedState()
    {
        if (Records.GetData(id) is { } record)
        {
            Records.Remove(record);
        }

        ResetCompletedState();
    }

    /// <summary>Saves a key that stands for something done once.</summary>
    protected internal static void Remember(string key)
    {
        if (!Save.oneTimeEvents.Contains(key))
        {
            Save.oneTimeEvents.Add(key);
        }
    }

    protected internal static void FlyTo(CameraShowingSettings flight, Vector3 point)
    {
        ClosePanels();
        flight.point = point;
        CameraController.ShowPoint(flight);
    }

    /// <summary>A building's open panel follows the view, and may lie over what is about to be shown.</summary>
    protected static void ClosePanels() => CameraController.Instance?.ForceHideAllScreensOnGround();

    /// <summary>Replaces the steps; a null stands for an optional step that is left out.</summary>
    protected void SetSteps(params ReadOnlySpan<TutorialStep?> inOrder)
    {
        steps.Clear();
        foreach (var step in inOrder)
        {
            if (step is not null)
            {
                steps.Add(step);
            }
        }
    }

    /// <summary>Abandons the stage, because the player has left the road it leads along.</summary>
    protected void GiveUp() => canContinue = false;

    /// <summary>A timer in game time that does not outlive the stage.</summary>
    protected void After(float seconds, Action action)
    {
        if (Manager.StartTimer(seconds, action) is { } timer)
        {
            _timers.Add(timer);
        }
    }
}
