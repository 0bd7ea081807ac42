namespace Tidyvale.Game.Progression.QuestScreens;

/// <summary>One level's stop on the quest screen's bar: its count of quests, and a tick when all are done.</summary>
public sealed class RewardPoint : Component
{
    public Label counterText = null!;

    /// <summary>Tinted pure green when all is done.</summary>
    public Image rewardBg = null!;
    public Image rewardIcon = null!;
    public Entity checkMarkGo = null!;
    public TweenAnimator animator = null!;

    private bool _shownAsDone;

    public void InitData(QuestSettings settings)
    {
        _shownAsDone = UpdateCounter(settings);
        rewardBg.Color = _shownAsDone ? new Color(0f, 1f, 0f, 1f) : Color.White;
        rewardIcon.Entity.SetActive(!_shownAsDone);
        checkMarkGo.SetActive(_shownAsDone);
    }

    public void RefreshData(QuestSettings settings)
    {
        // Quests update with every coin and every second played; the tick is celebrated once.
        if (UpdateCounter(settings) && !_shownAsDone)
        {
            _shownAsDone = true;
            animator.Animate();
        }
    }

    public void UpdateCounter(int completed, int total) => counterText.Write($"{completed}/{total}");

    private bool UpdateCounter(QuestSettings settings)
    {
        UpdateCounter(settings.CountCompleted(), settings.Quests.Length);
        return settings.AllCompleted();
    }
}
