namespace Tidyvale.Game.Map.Nodes;

public sealed partial class TrashNode
{
    private const float AttentionPause = 4f;
    private const float AttentionBeat = 0.5f;

    public List<TrashVisualSettings> Visual = [];

    /// <summary>The heap, with the mark button.</summary>
    public Entity TrashRoot = null!;

    /// <summary>The bare ground, with the greening button.</summary>
    public Entity TrashRemovedRoot = null!;

    /// <summary>The green ground.</summary>
    public Entity CleanRoot = null!;

    public DirtyEffect? dirtyEffect;

    /// <summary>Seconds from the greening tap until the ground is green.</summary>
    public float VisualChangeDelay2;

    /// <summary>The two beats with which bare ground asks for a tap.</summary>
    public Feedback? _onCleanPlay;

    public Feedback? _onClean2Play;

    /// <summary>Played when the ground has turned green.</summary>
    public Feedback? _onBuyPlay;

    /// <summary>Asks for the greening tap; the grid shows it on only a few nodes at once.</summary>
    public Entity? greeningBadge;

    public Action? OnTrashRemoved;
    public Action? OnTrashRemovedLoaded;

    /// <summary>Raised by every greening tap, so it should hide the button.</summary>
    public Action? OnCleaned;

    public Action? OnCleanLoaded;

    private Routine? _attention;
    private Attention? _attentionSteps;
    private bool _askedForAttention;

    /// <summary>Green. Set on a living node, it makes the node turn green as soon as its trash is gone.</summary>
    public bool Clean { get; set; }

    public bool clearClicked { get; private set; }

    public bool GreeningStarted => clearClicked;

    /// <summary>The player's greening tap.</summary>
    public void CleanClick()
    {
        OnCleaned?.Invoke();
        if (clearClicked)
        {
            return;
        }

        clearClicked = true;
        MyGrid.AwaitGreening(this, waits: false);
        VibrationPaterns.StartVibration("short");
        StartWhileShown(TurnGreen());
        SoundsManager.CreateSoundOnCamera("fx:greening_start", 4f, true);
    }

    /// <summary>Makes the look follow the health, and clears the node if none is left.</summary>
    public void UpdVis()
    {
        _dly = -1f;
        ShowLookForHealth();
        if (TrashHealth > 0f)
        {
            return;
        }

        OnTrashRemoved?.Invoke();
        RemoveTrash();
        if (Clean)
        {
            MyGrid.cleanNodes++;
            OnCleaned?.Invoke();
            _attention?.Stop();
        }
        else
        {
            AskForAttention();
            MyGrid.AwaitGreening(this, waits: true);
        }

        MyGrid.RebuildAccesibility();
        DropMark();

        // An idle worker clears unmarked heaps, and the counter must stop asking for a mark after the last one.
        UI_FlagsCounter.Instance?.UpdateUI();
    }

    public void UpdVisOnLoad()
    {
        ShowLookForHealth();
        if (TrashHealth <= 0f)
        {
            OnTrashRemovedLoaded?.Invoke();
            RemoveTrash();
            MyGrid.AwaitGreening(this, waits: !Clean);
            MyGrid.RebuildAccesibility();
            DropMark();
        }

        if (HealthPercent < 1f && _sinking is not { IsRunning: true })
        {
            SinkTo(HealthPercent);
        }
    }

    public void LoadClean()
    {
        OnCleanLoaded?.Invoke();
        BecomeGreen();
        dirtyEffect.OrNull()?.Entity.SetActive(false);
    }

    /// <summary>Removes the trash at once, without drops and without telling the level's totals.</summary>
    public void ClearNode()
    {
        TrashHealth = 0f;
        UpdVis();
    }

    public void ClearNodeNoGridRebuild()
    {
        TrashHealth = 0f;
        TrashRoot.SetActive(false);
        ShowGround(green: true);
        DropMark();
    }

    private void ShowLookForHealth()
    {
        var health = Maths.CeilToInt(TrashHealth);
        foreach (var look in Visual)
        {
            if (!look.ShowObject.Exists())
            {
                Log.Error("ShowObject is null");
                continue;
            }

            var shown = look.ShowOnHealth.X <= health && health < look.ShowOnHealth.Y;
            look.ShowObject.SetActive(shown);
            if (shown)
            {
                Anmtr = look.ShowObject.Get<Animator>() ?? Anmtr;
            }
        }
    }

    private void RemoveTrash()
    {
        TrashRoot.SetActive(false);
        if (dirtyEffect.Exists() && dirtyEffect.Entity.IsVisible())
        {
            dirtyEffect.StartDissolve();
        }

        ShowGround(Clean);
    }

    private void ShowGround(bool green)
    {
        TrashRemovedRoot.SetActive(!green);
        CleanRoot.SetActive(green);
    }

    private void BecomeGreen()
    {
        Clean = true;
        MyGrid.AwaitGreening(this, waits: false);
        MyGrid.cleanNodes++;
        ShowGround(green: true);
    }

    private IEnumerator<Wait> TurnGreen()
    {
        yield return Wait.Seconds(VisualChangeDelay2);
        BecomeGreen();
        yield return Wait.PhysicsStep;
        _onBuyPlay.OrNull()?.Play();
    }

    // Asked once, while the heap is shown; the asking stops only when the greening tap comes.
    private void AskForAttention()
    {
        if (!_askedForAttention && Entity.ActiveInHierarchy)
        {
            _askedForAttention = true;
            _attention = RestartRoutine(_attention, _attentionSteps ??= new(this));
        }
    }

    /// <summary>
    /// After a physics step, a pause, then the two plays a beat apart, and again, for as long as the cleared heap waits
    /// to be made green. Made with the heap, so that the first asking of each heap makes nothing.
    /// </summary>
    private sealed class Attention(TrashNode node) : RoutineSteps
    {
        private Stage _next;

        private enum Stage
        {
            Begin,
            Pause,
            FirstPlay,
            SecondPlay,
        }

        public override void Reset() => _next = Stage.Begin;

        public override bool MoveNext()
        {
            switch (_next)
            {
                case Stage.Begin:
                    (Current, _next) = (Wait.PhysicsStep, Stage.Pause);
                    break;
                case Stage.Pause:
                    (Current, _next) = (Wait.Seconds(AttentionPause), Stage.FirstPlay);
                    break;
                case Stage.FirstPlay:
                    node._onCleanPlay.OrNull()?.Play();
                    (Current, _next) = (Wait.Seconds(AttentionBeat), Stage.SecondPlay);
                    break;
                default:
                    node._onClean2Play.OrNull()?.Play();
                    (Current, _next) = (Wait.Seconds(AttentionPause), Stage.FirstPlay);
                    break;
            }

            return true;
        }
    }
}
