namespace Tidyvale.Game.Map.Zones;

/// <summary>A zone of the map: cleared when its trash piles are gone, and sold for coins either way.</summary>
public sealed partial class TrashField : IPlayerdataSaveable
{
    private const float CheckSeconds = 0.3f;
    private const float LoadFeedbackDelay = 0.1f;

    public string TrashFieldUID = "";

    /// <summary>The zone's piles. With none, the zone counts as cleared from its first frame.</summary>
    public CropField MyTrashField = null!;

    /// <summary>A zone that must be cleared before this one's piles can be worked.</summary>
    public TrashField? DependsOnField;

    /// <summary>Switched when the zone is cleared, and also when it is bought.</summary>
    public List<Entity> EnableAfterFieldCleared = [];

    public List<Entity> DisableAfterFieldCleared = [];
    public bool increaseCameraRankAfterCleaning;
    public Action? OnCleared;
    public Action? OnClearedLoaded;
    public Action? OnBuyedLoaded;
    public Feedback? _onLoadPlay;
    public List<Entity> DisableOnLoadWhenBought = [];

    // Kept still while the zone it depends on is in the way.
    private readonly List<Animator> TempDisabledAnimators = [];
    private float _testcd;
    private bool inited;
    private bool queueDeinfinite;

    public override string UID => TrashFieldUID;

    /// <summary>No trash is left, or the zone is bought.</summary>
    public bool cleared { get; private set; }

    /// <summary>Lets the zone's endless piles run out, once the zone has loaded.</summary>
    public void DisableInfiniteTrash() => queueDeinfinite = true;

    public override void Save()
    {
        // The record is filled again where it is: the level is saved every half minute.
        if (PlayerData.LoadedFacility?.TrashFields is { } records)
        {
            var record = records.FindByUid(UID) ?? new TrashFieldSaveData { UID = UID };
            (record.Field, record.Bought) = (MyTrashField.Save(), Bought);
            records.ReplaceOrAppend(record);
        }
    }

    public override void Load()
    {
        var record = PlayerData.LoadedFacility?.TrashFields.FindByUid(UID);
        if (record is { Bought: true })
        {
            SetBought();
            OnBuyedLoaded?.Invoke();
            PlayFeedbackDelayed(_onLoadPlay, LoadFeedbackDelay);
            DisableOnLoadWhenBought.SetAllActive(false);
        }
        else
        {
            LoadPiles(record?.Field);
        }

        inited = true;
    }

    protected override void OnUpdate()
    {
        if (inited && queueDeinfinite)
        {
            queueDeinfinite = false;
            foreach (var pile in GetAllInChildren<TrashPileDrop>(includeInactive: true))
            {
                pile._infinity = false;
            }
        }

        if (!cleared && (_testcd -= Time.Delta) <= 0f)
        {
            _testcd = CheckSeconds;
            CheckCleared();
            FollowDependency();
        }
    }

    private void LoadPiles(CropFieldSaveData? piles)
    {
        MyTrashField.Load(piles);
        if (!MyTrashField.hasMaturedCrop())
        {
            SetCleared();
            OnClearedLoaded?.Invoke();
        }
        else if (DependsOnField.Exists())
        {
            TempDisabledAnimators.AddRange(GetAllInChildren<Animator>().Where(animator => animator.Enabled));
            TempDisabledAnimators.ForEach(animator => animator.Enabled = false);
        }
    }

    private void CheckCleared()
    {
        if (MyTrashField.hasMaturedCrop())
        {
            return;
        }

        OnCleared?.Invoke();
        if (increaseCameraRankAfterCleaning)
        {
            WidenView();
        }

        SetCleared();
    }

    private void FollowDependency()
    {
        if (!DependsOnField.Exists())
        {
            return;
        }

        MyTrashField.SwitchHarvestability(DependsOnField.cleared && MyTrashField.Entity.ActiveInHierarchy);
        if (DependsOnField.cleared)
        {
            ResumeAnimators();
        }
    }

    private void SetCleared()
    {
        cleared = true;
        ResumeAnimators();
        EnableAfterFieldCleared.SetAllActive(true);
        DisableAfterFieldCleared.SetAllActive(false);
    }

    private void ResumeAnimators()
    {
        TempDisabledAnimators.ForEach(static animator => animator.OrNull()?.Enabled = true);
        TempDisabledAnimators.Clear();
    }

    private void PlayFeedbackDelayed(Feedback? feedback, float seconds)
    {
        if (feedback.Exists() && Entity.ActiveInHierarchy)
        {
            this.StartTimer(seconds, () => feedback.OrNull()?.Play());
        }
    }

    private static void WidenView() => CameraController.Instance?.SetZoomRank(CameraController.ZoomRank + 1);
}
