namespace Tidyvale.Game.Progression.QuestScreens;

/// <summary>The level's open quests, under a bar of the progress through all levels of the scene.</summary>
public sealed class QuestsScreen : ClosingScreen
{
    public Label globalCounter = null!;
    public SmoothSlider globalSlider = null!;

    /// <summary>One for each level of the scene.</summary>
    public RewardPoint[] rewardPoints = [];
    public Transform cardsContainer = null!;

    /// <summary>Builds an inactive card: a card needs its quest before it is enabled.</summary>
    public Template<QuestCard> cardTemplate = null!;

    // The cards are kept and given their quests again, so that the board opened after a claim builds none.
    private readonly List<QuestCard> _cards = [];
    private QuestsManager? _manager;
    private bool _isStale;
    private Action? _updateProgress;

    protected override void OnWake()
    {
        _manager = QuestsManager.Instance;
        PlayerData.CurrentData.CurrentLevel.OnChange += UpdateQuests;
        UpdateQuests(PlayerData.CurrentData.CurrentLevel.Value);
    }

    protected override void OnEnable() => _manager?.OnAnyQuestUpdated += _updateProgress ??= UpdateProgress;

    protected override void OnDisable() => _manager?.OnAnyQuestUpdated -= _updateProgress;

    protected override void OnDestroy() => PlayerData.CurrentData.CurrentLevel.OnChange -= UpdateQuests;

    protected override void OnShow(object? args)
    {
        if (_manager is null)
        {
            return;
        }

        if (_isStale)
        {
            UpdateQuests(PlayerData.CurrentData.CurrentLevel.Value);
        }

        globalSlider.InitValue(ShowTotal(_manager));
        for (var i = 0; i < Math.Min(rewardPoints.Length, _manager.Quests.Length); i++)
        {
            rewardPoints[i].InitData(_manager.Quests[i]);
        }
    }

    /// <summary>Collected cards go, and the quests that they open come, when the screen is next shown.</summary>
    public void RebuildWhenShown() => _isStale = true;

    public void UpdateQuests(int level)
    {
        _isStale = false;
        _manager?.InitializeQuests();
        var shown = 0;
        foreach (var quest in _manager?.SettingsOf(level).Quests ?? [])
        {
            if (quest.IsActive() && !quest.IsRewardTaked())
            {
                if (shown == _cards.Count)
                {
                    _cards.Add(cardTemplate.Instantiate(cardsContainer));
                }

                var card = _cards[shown++];
                card.Entity.SetActive(false);
                card.SetupCard(quest);
                card.Entity.SetActive(true);
            }
        }

        for (var i = shown; i < _cards.Count; i++)
        {
            _cards[i].Entity.SetActive(false);
        }
    }

    public void UpdateProgress()
    {
        if (_manager is null)
        {
            return;
        }

        globalSlider.ChangeValue(ShowTotal(_manager));
        for (var i = 0; i < Math.Min(rewardPoints.Length, _manager.Quests.Length); i++)
        {
            rewardPoints[i].RefreshData(_manager.Quests[i]);
        }
    }

    /// <summary>Writes the counter and returns the share of quests that are complete.</summary>
    private float ShowTotal(QuestsManager manager)
    {
        var (completed, total) = (manager.CountOfCompletedQuests(), manager.TotalQuestsCount());
        globalCounter.Write($"{completed}/{total}");
        return (float)completed / Math.Max(1, total);
    }
}
