namespace Tidyvale.Game.Map.Nodes;

public sealed partial class TrashNode
{
    private const int clicksBeforeTutor = 3;
    private const float HintBlinkDelay = 0.5f;
    private const float HintPointerSeconds = 5f;

    private static readonly RunLocal<TapCounters> s_taps = new(() => new TapCounters());
    private static readonly List<WorkerCardInstance> s_noCards = [];

    /// <summary>The flag; gets the triggers "on" and "off".</summary>
    public Animator? selectIndicationAnimator;

    public DamageIndication? DamageBlink;

    /// <summary>A hint over the node, hidden as soon as the node is marked.</summary>
    public Entity? _markTarget;

    /// <summary>Raised when a tap is refused because there is no way to the node yet.</summary>
    public Action? OnRefused;

    public Action? OnMarked;
    public Action? OnMarkedLoaded;
    public Action? OnDeMarked;

    private TrashHealthWidget? widget;
    private TrashTypeEnum _lastNodeType;

    public bool Marked { get; private set; }

    public void SetWidget(TrashHealthWidget widget) => this.widget = widget;

    /// <summary>The player's tap. On a node that cannot be reached yet, it points out one that can.</summary>
    public void ToggleMarked()
    {
        if (!CacheExposed)
        {
            RefuseMark();
            return;
        }

        Marked = !Marked;
        MyGrid.UpdateMarked(this);
        EndHint();
        (Marked ? OnMarked : OnDeMarked)?.Invoke();
        ShowFlag();
        if (Marked)
        {
            SoundsManager.CreateSoundOnCamera("fx:marked_trash", 2f, true);
            WarnWithoutWorker();
        }
    }

    public void ToggleMarkedOnLoad()
    {
        if (TrashHealth > 0f)
        {
            Marked = true;
            ShowFlag();
            MyGrid.UpdateMarked(this);
            _markTarget.OrNull()?.SetActive(false);
            OnMarkedLoaded?.Invoke();
        }
    }

    public void BlinkMineable() => StartWhileShown(BlinkAfterDelay());

    /// <summary>Puts the tutorial's hand on this node for a few seconds, unless the hand is in use.</summary>
    public void ShowTarget()
    {
        if (TutorialManager.Instance is { } tutorial && !tutorial.PointerIsActive())
        {
            StartWhileShown(PointAtTrash(tutorial));
        }
    }

    private void ShowFlag()
    {
        // The opposite trigger may still be waiting if the mark changed twice within a frame.
        selectIndicationAnimator.OrNull()?.ResetTrigger(Marked ? "off" : "on");
        selectIndicationAnimator.OrNull()?.SetTrigger(Marked ? "on" : "off");
    }

    private void DropMark()
    {
        if (Marked)
        {
            ToggleMarked();
        }
    }

    private void RefuseMark()
    {
        DamageBlink.OrNull()?.OnPlayIndicator(Color.Red, 1);
        SoundsManager.CreateSoundOnCamera("fx:error_marked_trash", 2f, true);
        OnRefused?.Invoke();
        MyGrid.refusalNote.OrNull()?.ShowOver(TrashRoot.Transform.Position);
        if (MyGrid?.FindFirstMineableTrashNode(includeMarked: false) is not { } reachable)
        {
            return;
        }

        reachable.BlinkMineable();
        var taps = s_taps.Value;
        if (_lastNodeType != TrashType)
        {
            _lastNodeType = TrashType;
            taps._clickCount = 0;
        }

        if (++taps._clickCount >= clicksBeforeTutor)
        {
            taps._clickCount = 0;
            reachable.ShowTarget();
        }
    }

    private void WarnWithoutWorker()
    {
        // A plain walk, as every mark asks.
        foreach (var card in WorkerMerger.CurrentMerger?.CardsInHand ?? s_noCards)
        {
            if (card.MyWorker?.TrashWorkerType == TrashType)
            {
                return;
            }
        }

        widget.OrNull()?.BlinkRed();
        var taps = s_taps.Value;
        if (taps._lastClickedNode != this)
        {
            taps._lastClickedNode = this;
            taps._countOfClicks = 0;
        }

        if (++taps._countOfClicks >= clicksBeforeTutor && HelpUseNewWorkerType.Instance is { } help)
        {
            taps._countOfClicks = 0;
            help.workerType = TrashType;
            help.Active = true;
        }
    }

    private IEnumerator<Wait> BlinkAfterDelay()
    {
        yield return Wait.Seconds(HintBlinkDelay);
        DamageBlink.OrNull()?.OnPlayIndicator(Color.Green, 2);
    }

    private IEnumerator<Wait> PointAtTrash(TutorialManager tutorial)
    {
        tutorial.SetPositionPointer_WorldPoint(TrashRoot.Transform.Position, Camera.Main);
        tutorial.ActivatePointer(this);
        tutorial.SetAimPointer(90f, false);
        tutorial.PlayPointerAnimation_PointingClick();
        for (var timer = 0f; timer < HintPointerSeconds; timer += Time.Delta)
        {
            yield return Wait.EndOfFrame;

            // A tap on the node has put the hand away, and it should stay away.
            if (Marked || !ReferenceEquals(tutorial.LastPointerActivator, this))
            {
                break;
            }

            tutorial.SetPositionPointer_WorldPoint(TrashRoot.Transform.Position, Camera.Main);
            if (tutorial.CurrentScreenIsMain())
            {
                tutorial.ActivatePointer(this);
            }
            else
            {
                tutorial.DeactivatePointer();
            }
        }

        EndHint();
    }

    private void EndHint()
    {
        _markTarget.OrNull()?.SetActive(false);
        if (TutorialManager.Instance is { } tutorial && ReferenceEquals(tutorial.LastPointerActivator, this))
        {
            tutorial.DeactivatePointer();
        }
    }

    /// <summary>Taps that got the player nowhere, counted over all nodes to decide when to help.</summary>
    private sealed class TapCounters
    {
        // Taps on nodes that cannot be reached.
        public int _clickCount;

        // Markings in a row of one node that no worker in the hand can clear.
        public TrashNode? _lastClickedNode;
        public int _countOfClicks;
    }
}
