/*
 * Draws a worker card in one of three states: filled, empty or locked. Each public setter goes
 * through one shared method, which stores the state and switches the matching parts on or off, so
 * a view can be reused for another state at any time. The stored model then decides whether two
 * views can merge, which the drag previews, drop slots and pair search rely on.
 */
namespace Tidyvale.Game.Progression.CardViews;

/// <summary>The picture of one worker card, wherever a card is drawn.</summary>
public sealed class MainScreenMergeCard : Component
{
    public Image workerIcon = null!;
    public Image recolorBackground = null!;
    public Image workerTypeIcon = null!;
    public Entity typeIconRoot = null!;
    public Label levelText = null!;
    public Label? nextLevelText;
    public Entity levelRoot = null!;
    public Image recolorFrame = null!;
    public Label workerNameText = null!;
    public Image? emptyWorkerIcon;
    public Image? lockedCardIcon;
    public Color lightColor;
    public Color grayColor;
    public DraggableComponent? draggable;
    public DragOrScroll? DragOrScrollElement;
    public DragableCard? MyDragableCard;
    public Animator? Anmtr;

    /// <summary>A nested view of the previous card of the chain, which a fresh merge fades out of.</summary>
    public MainScreenMergeCard? OldCardVersion;

    public bool IsLocked { get; private set; }

    /// <summary>None for an empty or a locked slot.</summary>
    public MergeCardModel? CardModel { get; private set; }

    /// <summary>
    /// Fills the texts and icons after the state is set. A nested view is given the previous card
    /// by the same method, so the calls go down the chain until a card has no predecessor or a view
    /// has no nested one.
    /// </summary>
    public void SetCard(MergeCardModel model)
    {
        var look = MergeCardsGlobalStorage.Required.GetVisualSettings(model.Kind);
        SetState(model, isLocked: false, look.BackgroundCardColor, lightColor);
        workerIcon.Sprite = model.DisplayIcon;
        workerTypeIcon.Sprite = look.TypeIcon;
        if (model.NextCardUpgrade is null)
        {
            levelText.Text = "MAX";
        }
        else
        {
            levelText.Write($"{model.WorkerLevel}");
        }

        nextLevelText?.Write($"{model.WorkerLevel + 1}");
        workerNameText.Text = model.DisplayName;
        levelText.Color = workerNameText.Color = look.DetailsCardColor;
        if (model.PrevCardUpgrade is { } previous)
        {
            OldCardVersion?.SetCard(previous);
        }
    }

    public void SetCard(string cardName) => SetCard(MergeCardsGlobalStorage.Required.GetCard(cardName));

    public void SetEmpty() => SetState(null, isLocked: false, grayColor, lightColor);

    public void SetLocked() => SetState(null, isLocked: true, lightColor, grayColor);

    /// <summary>
    /// Both views must hold the same card id, and that card must have an upgrade, so two cards at
    /// the top of their chain do not merge. An empty or locked view has no model and fails on
    /// either side.
    /// </summary>
    public bool CanBeMerged(MainScreenMergeCard? other) =>
        other.Exists()
        && other != this
        && CardModel?.NextCardUpgrade is not null
        && CardModel.Id == other.CardModel?.Id;

    public bool ActiveDragging() => draggable.OrNull()?.ActiveDragging() == true;

    /// <summary>
    /// Callers pass a locked state only without a model, so at most one of the worker, empty and
    /// locked icons shows.
    /// </summary>
    private void SetState(MergeCardModel? model, bool isLocked, Color background, Color frame)
    {
        CardModel = model;
        IsLocked = isLocked;
        recolorBackground.Color = background;
        recolorFrame.Color = frame;
        workerIcon.Entity.SetActive(model is not null);
        typeIconRoot.SetActive(model is not null);
        levelRoot.SetActive(model is not null);
        emptyWorkerIcon?.Entity.SetActive(model is null && !isLocked);
        lockedCardIcon?.Entity.SetActive(isLocked);
    }
}
