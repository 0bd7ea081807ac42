/*
 * Keeps the HUD plank on one quest at a time. A scene load or a call of UpdateWidget asks
 * QuestsManager for the first quest whose reward is untaken, and StartTrackQuest listens to it and
 * draws it. From then on the quest's own updates drive UpdateQuestProgress, which redraws the bar
 * or, once the reward is taken, moves on to the next quest. With no quest left, the listener is
 * dropped and the entity goes inactive.
 */
namespace Tidyvale.Game.Progression.QuestScreens;

/// <summary>The plank on the HUD that follows the first quest whose reward is still to be taken.</summary>
public sealed class QuestsWidget : Component
{
    public Image questIcon = null!;
    public Label questDescriptionText = null!;
    public SmoothSlider progressSlider = null!;
    public TweenAnimator showAnimator = null!;
    public TweenAnimator hideAnimator = null!;

    /// <summary>Shown while the reward can be taken.</summary>
    public Entity CompletedAnimator = null!;
    public Entity arrowOnShow = null!;
    public Entity arrowOnHide = null!;

    private bool _isOpened;
    private QuestBase? _quest;
    /// <summary>
    /// Made once and kept, so that StopTrackQuest removes the same delegate that StartTrackQuest
    /// added.
    /// </summary>
    private Action? _update;

    protected override void OnWake() => World.SceneLoaded += OnSceneLoaded;

    protected override void OnDestroy()
    {
        World.SceneLoaded -= OnSceneLoaded;
        StopTrackQuest();
    }

    /// <summary>Picks the quest anew; call it when a level starts.</summary>
    public void UpdateWidget()
    {
        if (QuestsManager.Instance.Exists())
        {
            TrackFirstQuest();
            ShowPlank();
        }
    }

    public void StartTrackQuest(QuestBase quest)
    {
        // Must come before _quest is overwritten, or the old quest would go on calling this widget
        // with no reference left to unhook it.
        StopTrackQuest();
        _quest = quest;
        questIcon.Sprite = quest.QuestIcon;
        questDescriptionText.Text = quest.QuestDescription;
        quest.OnQuestUpdated += _update ??= UpdateQuestProgress;
        UpdateQuestProgress();
    }

    public void StopTrackQuest()
    {
        _quest?.OnQuestUpdated -= _update;
        _quest = null;
    }

    public void UpdateQuestProgress()
    {
        if (_quest is null || _quest.IsRewardTaked())
        {
            TrackFirstQuest();
            return;
        }

        progressSlider.ChangeValue(_quest.GetProgressPercent());
        CompletedAnimator.SetActive(_quest.IsCompleted());
        // Opens the plank only when it is shut; without the second test an open one would replay
        // its opening at further updates of a completed quest.
        if (_quest.IsCompleted() && !_isOpened)
        {
            ShowPlank();
        }
    }

    public void ClickOnArrow() => Slide(!_isOpened);

    public void ShowPlank() => Slide(open: true);

    public void HidePlank() => Slide(open: false);

    private void OnSceneLoaded(Scene scene) => UpdateWidget();

    private void TrackFirstQuest()
    {
        if (QuestsManager.Instance?.GetFirstQuest() is { } quest)
        {
            StartTrackQuest(quest);
        }
        else
        {
            StopTrackQuest();
            Entity.SetActive(false);
        }
    }

    /// <summary>
    /// Stops the opposite animation before starting its own, so that a quick second click does not
    /// leave both running.
    /// </summary>
    private void Slide(bool open)
    {
        _isOpened = open;
        arrowOnShow.SetActive(open);
        arrowOnHide.SetActive(!open);
        (open ? hideAnimator : showAnimator).StopAnimation();
        (open ? showAnimator : hideAnimator).Animate();
    }
}
