namespace Tidyvale.Game.Progression.CardDragging;

/// <summary>An owned card on the card screen. While it is dragged it shows what a drop would do.</summary>
[Keeps(nameof(_drag), nameof(_hits))]
public sealed partial class DragableCard : Component
{
    private static readonly RunLocal<DragableCard?> s_dragged = new();

    /// <summary>The drag source, on the card's first child; none on a card that is only shown.</summary>
    public DraggableComponent? MyDragable;

    /// <summary>The card's root, which stays in its row or grid while the child is dragged.</summary>
    public UiRect MyRect = null!;
    public MainScreenMergeCard MyCardView = null!;
    public Entity newCardMarker = null!;

    private Vector3 DragPivotDelta;
    private ElasticView? hoveredElasticView;
    private SmoothGridView? hoveredGrid;
    private DragableCard? hoveredOtherCard;
    private List<Graphic>? _hits;

    public static DragableCard? CurrentlyDragged => s_dragged.Value.OrNull();

    /// <summary>The owned card; the card screen links it when it makes the element.</summary>
    public WorkerCardInstance MyCardInstance { get; set; } = null!;

    public ElasticView? myCurrentElasticView { get; private set; }

    public SmoothGridView? myCurrentGrid { get; private set; }

    private static WorkerMerger Merger =>
        WorkerMerger.CurrentMerger ?? throw new InvalidOperationException("The level has no WorkerMerger.");

    private bool WouldMerge => MyCardView.CanBeMerged(hoveredOtherCard?.MyCardView);

    // Made once, and kept when the card's element is given to another card, which wakes again: the card is the one
    // listener of its own drag, so that it listens once however often it wakes.
    private Action<PointerEvent>? _drag;

    protected override void OnWake() => MyDragable?.pointerOnDrag = _drag ??= Drag;

    public void SetInElasticView(ElasticView row)
    {
        myCurrentElasticView = row;
        MyCardView.DragOrScrollElement?.MyScroll = null;
    }

    public void SetInSmoothGrid(SmoothGridView grid)
    {
        myCurrentGrid = grid;
        MyCardView.DragOrScrollElement?.MyScroll = grid.Root;
    }

    public void DragBegin()
    {
        s_dragged.Value = this;
        MyCardView.Anmtr?.SetBool("drag", true);
        DragPivotDelta = MyRect.Position - MyDragable!.DraggedPos();
        newCardMarker.SetActive(false);
        SoundsManager.CreateSoundOnCamera("ui:card_pick_up");
    }

    public void Drag(PointerEvent eventData)
    {
        FindHovered(eventData.Position);
        var handIsFull = hoveredElasticView is { } hand && hand != myCurrentElasticView && IsFull(hand);
        var overCard = hoveredOtherCard is not null;
        ShowHints(merge: WouldMerge, swap: handIsFull && overCard && !WouldMerge, noSpace: handIsFull && !overCard);
        if (hoveredElasticView is { } row)
        {
            PreviewIn(row, handIsFull);
        }

        if (hoveredGrid is { } grid)
        {
            PreviewIn(grid);
        }
    }

    private static bool IsFull(ElasticView row) => row.CardsCount >= Merger.MaxCardsOnScene;

    /// <summary>Whether one of the elements is a card that this one can merge with.</summary>
    private bool HoldsTwin(IReadOnlyList<UiRect?> elements)
    {
        // By index, as a walk through the list's interface would make an enumerator at every move of the drag.
        for (var i = 0; i < elements.Count; i++)
        {
            if (elements[i].OrNull()?.Get<DragableCard>() is { } card && MyCardView.CanBeMerged(card.MyCardView))
            {
                return true;
            }
        }

        return false;
    }

    private void FindHovered(Vector2 pointer)
    {
        var (lastRow, lastGrid) = (hoveredElasticView, hoveredGrid);
        ForgetHovered();
        _hits ??= [];
        UiEvents.RaycastAll(pointer, _hits);
        foreach (var hit in _hits)
        {
            hoveredElasticView = hit.Get<ElasticView>() ?? hoveredElasticView;
            hoveredGrid = hit.Get<SmoothGridView>() ?? hoveredGrid;
            if (hit.Get<DragableCard>() is { } card && card != this)
            {
                hoveredOtherCard = card;
            }
        }

        if (lastRow != hoveredElasticView)
        {
            lastRow?.HighlightCard(-1);
        }

        if (lastGrid != hoveredGrid)
        {
            lastGrid?.HighlightCard(-1);
        }
    }

    private void ForgetHovered() => (hoveredElasticView, hoveredGrid, hoveredOtherCard) = (null, null, null);

    private void ShowHints(bool merge, bool swap, bool noSpace)
    {
        MyCardView.Anmtr?.SetBool("merge", merge);
        MyCardView.Anmtr?.SetBool("swap", swap);
        MyCardView.Anmtr?.SetBool("no_space", noSpace);
    }

    private void PreviewIn(ElasticView row, bool handIsFull)
    {
        // Over no card the highlight is kept, because the pointer may be resting on the spot that has opened.
        var other = hoveredOtherCard is null ? -1 : row.IndexOf(hoveredOtherCard.MyRect);
        if (!WouldMerge && HoldsTwin(row.Cards))
        {
            // Room opened here would slide the twin away from where the player means to drop the card.
            row.HighlightCard(-1);
        }
        else if (handIsFull || (other >= 0 && (WouldMerge || row.IndexOf(MyRect) == other + 1)))
        {
            row.HighlightCard(other);
        }
        else if (other >= 0)
        {
            row.HighlightEmptySpotAt(other + 1);
        }
    }

    private void PreviewIn(SmoothGridView grid)
    {
        var other = hoveredOtherCard is null ? -1 : grid.IndexOf(hoveredOtherCard.MyRect);
        if (other < 0 || WouldMerge || HoldsTwin(grid.MyElements) || grid.IndexOf(MyRect) == other + 1)
        {
            grid.HighlightCard(other);
        }
        else
        {
            grid.HighlightSpace(other + 1);
        }
    }
}
