namespace Tidyvale.Game.Progression.QuestScreens;

/// <summary>One quest on the quest screen, with its progress and its reward.</summary>
public sealed class QuestCard : Component
{
    private const float PopupSeconds = 3f;
    private static readonly Vector3 s_popupOffset = new(-55f, 0f, 0f);

    public Image questIcon = null!;
    public Label questDescriptionText = null!;
    public SmoothSlider progressSlider = null!;
    public Label progressText = null!;

    /// <summary>Flies the camera to the quest's target.</summary>
    public CustomButton btnNext = null!;
    public CustomButton btnTakeReward = null!;
    public Label rewardText = null!;

    /// <summary>Takes the buttons' place once the reward is collected, until the screen next builds its cards.</summary>
    public Entity collectedMark = null!;

    /// <summary>A money popup made for a screen, not for the world.</summary>
    public Template<UI_PopupLabel> moneyLabelTemplate = null!;

    private QuestBase? _quest;
    private bool _collected;
    private Action? _update;

    private QuestsScreen Window => GetInParents<QuestsScreen>()!;

    protected override void OnEnable()
    {
        _quest?.OnQuestUpdated += _update ??= UpdateProgress;
        UpdateProgress();
    }

    protected override void OnDisable() => _quest?.OnQuestUpdated -= _update;

    /// <summary>Gives the card its quest, a new one or the next after a claim; the card is inactive at this moment.</summary>
    public void SetupCard(QuestBase quest)
    {
        (_quest, _collected) = (quest, false);
        collectedMark.SetActive(false);
        questIcon.Sprite = quest.QuestIcon;
        questDescriptionText.Text = quest.QuestDescription;
        progressSlider.InitValue(quest.GetProgressPercent());
        rewardText.Write(
            $"{new ShortMoney(quest.QuestReward.Cost)}<size=45%><sprite={quest.QuestReward.GetSpriteIndex()}>"
        );
        UpdateProgress();
    }

    public void UpdateProgress()
    {
        if (_collected)
        {
            return;
        }

        if (_quest is null || _quest.IsRewardTaked())
        {
            Entity.SetActive(false);
            return;
        }

        progressSlider.ChangeValue(_quest.GetProgressPercent());
        _quest.WriteProgress(progressText);
        btnTakeReward.Entity.SetActive(_quest.IsCompleted());
        btnNext.Entity.SetActive(_quest.HasTarget && !_quest.IsCompleted());
    }

    public void ClickOnNext()
    {
        Window.Hide();
        _quest?.ShowTarget();
    }

    public void ClickOnTakeReward()
    {
        if (_quest is not { } quest || !quest.IsCompleted() || quest.IsRewardTaked())
        {
            return;
        }

        var popup = moneyLabelTemplate.Instantiate(
            btnNext.Transform.Position + s_popupOffset,
            Quaternion.Identity,
            Window.Transform
        );
        popup.ShowSummOnScreen(quest.QuestReward.Cost, needBoost: true);
        moneyLabelTemplate.Keeper.Retire(popup, PopupSeconds);

        // The card keeps its row, so that nothing new slides under the finger that has just tapped.
        _collected = true;
        btnTakeReward.Entity.SetActive(false);
        btnNext.Entity.SetActive(false);
        collectedMark.SetActive(true);
        quest.MarkRewardTaken();
        Window.RebuildWhenShown();
    }
}
