namespace Tidyvale.Game.Progression.Quests;

/// <summary>A goal of one level. Its progress is read from the game; only the taking of its reward is saved.</summary>
public abstract class QuestBase
{
    /// <summary>Unique in the whole game.</summary>
    public string QuestId = null!;
    public Sprite? QuestIcon;
    public string QuestDescription = "";

    /// <summary>Always paid in coins; the currency only picks the icon.</summary>
    public CurrencyCost QuestReward;

    /// <summary>The quest that this one's reward opens.</summary>
    public QuestBase? NextQuest;
    public QuestBase? PreviousQuest;

    // A card listens while it is shown, beside the HUD's widget: kept apart, so that coming and going makes nothing.
    private Listeners<Action> _updated = new();

    /// <summary>Raised whenever the progress may have changed.</summary>
    public event Action? OnQuestUpdated
    {
        add => _updated.Add(value);
        remove => _updated.Remove(value);
    }

    /// <summary>Whether the quest is about a place, so that its card offers to go there.</summary>
    public virtual bool HasTarget => true;

    /// <summary>Flies the camera to what the quest is about.</summary>
    public virtual void ShowTarget() { }

    /// <summary>Starts listening to the goal; a second call does not listen twice.</summary>
    public void InitializeQuest()
    {
        ShutdownQuest();
        StartListening();
    }

    public abstract void ShutdownQuest();

    public virtual bool IsCompleted() => GetProgressPercent() >= 1f;

    /// <summary>0 at the start, 1 or more at the goal.</summary>
    public abstract float GetProgressPercent();

    public virtual string GetProgressString() => IsCompleted() ? "1/1" : "0/1";

    /// <summary>Writes <see cref="GetProgressString"/> into a label, making no string where the kind can help it.</summary>
    public virtual void WriteProgress(Label label) => label.Text = GetProgressString();

    public void UpdateQuest()
    {
        if (QuestsManager.Instance is { } manager)
        {
            manager.AnyQuestUpdated();
            _updated.Tell(0, static (listener, _) => listener());
        }
    }

    public void TakeReward()
    {
        PlayerData.CurrentData.Coins.Value += QuestReward.Cost;
        MarkRewardTaken();
    }

    /// <summary>Records the reward as taken, for a caller that pays it by other means.</summary>
    public void MarkRewardTaken()
    {
        PlayerData.CurrentData.QuestsTakedReward.Add(QuestId);
        UpdateQuest();
    }

    public bool IsRewardTaked() => PlayerData.CurrentData.QuestsTakedReward.Contains(QuestId);

    public bool IsActive() => PreviousQuest?.IsRewardTaked() ?? !IsRewardTaked();

    public void ClearPrevious() => PreviousQuest = null;

    protected abstract void StartListening();

    /// <summary>
    /// The listener to the goal, made once, so that the quest listens again (at each new look of the board) without
    /// making anything; a quest observes values of one type only.
    /// </summary>
    protected Action<T> GoalListener<T>() => (Action<T>)(_goalListener ??= new Action<T>(OnGoalChanged));

    /// <summary>The same for a goal that says only that it changed.</summary>
    protected Action UpdateListener => _updateListener ??= UpdateQuest;

    private Delegate? _goalListener;
    private Action? _updateListener;

    private void OnGoalChanged<T>(T value) => UpdateQuest();
}
