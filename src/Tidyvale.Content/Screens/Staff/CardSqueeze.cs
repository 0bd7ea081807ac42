namespace Tidyvale.Content.Screens.Staff;

/// <summary>Narrows a card with its place in a crowded hand. Its name stays, and its kind shows while there is room.</summary>
internal sealed class CardSqueeze : Component
{
    /// <summary>The narrowest face on which the level and the kind both fit across the top.</summary>
    private const float BothBadgesWidth = 140f;

    /// <summary>The smallest size to which a name shrinks on a narrow face, in a hand of six or seven.</summary>
    private const float NarrowNameSize = 24f;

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
        View.workerNameText.MinFontSize = isNarrow ? NarrowNameSize : TextStyles.SmallestSize;
        View.typeIconRoot.SetActive(View.CardModel is not null && width >= BothBadgesWidth);

        // The level badge comes to stand over the middle, so the face makes way for it.
        View.workerIcon.At(Anchors.Bottom, 0f, isNarrow ? -30f : 0f);
        View.levelText.FontSize = isNarrow ? TextStyles.SmallestSize : CardFace.LevelSize;
    }
}
