namespace Tidyvale.Content.Screens.Staff;

/// <summary>Narrows a card with its place in a crowded hand; its kind then stands where its name no longer fits.</summary>
internal sealed class CardSqueeze : Component
{
    public MainScreenMergeCard View = null!;

    protected override void OnLateUpdate()
    {
        var width = CardFace.Width - (View.ActiveDragging() ? 0f : CardFace.Cell.X - this.Rect.Width);
        if (width == View.Rect.Width)
        {
            return;
        }

        View.Rect.Width = width;
        var isNarrow = width < CardFace.Width - 10f;
        View.workerNameText.Entity.SetActive(!isNarrow);

        // The level badge comes to stand over the middle, so the face makes way for it.
        View.workerIcon.At(Anchors.Bottom, 0f, isNarrow ? -30f : 0f);
        View.levelText.FontSize = isNarrow ? TextStyles.SmallestSize : CardFace.LevelSize;
        View.typeIconRoot.At(isNarrow ? Anchors.Bottom : Anchors.TopRight, isNarrow ? 0f : 2f, isNarrow ? 8f : 2f);
    }
}
