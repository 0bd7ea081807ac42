namespace Tidyvale.Game.Progression.Announcements;

/// <summary>Shows the cards that the player receives for finishing a level.</summary>
public sealed class NextLevelScreen : LevelEndScreen
{
    /// <summary>Where each card comes to rest; at least as many as a level rewards.</summary>
    public Transform[] cardsPositions = [];
    public DragableCard[] cards = [];

    protected override void Present(object? args)
    {
        var rewards =
            args as IReadOnlyList<MergeCardModel>
            ?? throw new ArgumentException("Expected the reward cards.", nameof(args));
        for (var i = 0; i < cardsPositions.Length; i++)
        {
            cardsPositions[i].Entity.SetActive(i < rewards.Count);
        }

        // The cards set off for their positions as they are enabled, so those must be laid out first.
        if (cardsPositions.FirstOrDefault()?.Parent is UiRect row)
        {
            Layout.RebuildNow(row);
        }

        for (var i = 0; i < cards.Length; i++)
        {
            cards[i].Entity.SetActive(false);
            if (i < rewards.Count)
            {
                cards[i].MyCardView.SetCard(rewards[i]);
                cards[i].Entity.SetActive(true);
            }
        }
    }
}
