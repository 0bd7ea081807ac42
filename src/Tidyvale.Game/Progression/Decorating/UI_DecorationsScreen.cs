/*
 * Opening binds the screen to one place, adds cards if it has too few, and refreshes them all. A
 * card's click changes the place and then calls back into UpdCards, so the old and new choices
 * redraw together.
 */
namespace Tidyvale.Game.Progression.Decorating;

/// <summary>Lists every look of a place, to be chosen or bought.</summary>
public sealed class UI_DecorationsScreen : UIScreen
{
    public Template<UI_DecorationsCard> CardTemplate = null!;
    public Transform CardRoot = null!;
    public Label NameText = null!;

    /// <summary>The cards made so far; those beyond the place's looks are hidden.</summary>
    public List<UI_DecorationsCard> Cards { get; } = [];

    public DecorationsSelector? LastSelector { get; private set; }

    protected override void OnShow(object? args)
    {
        if (args is DecorationsSelector place)
        {
            place.ShowAboveScreen();
            OpenForSelector(place);
        }
    }

    public void OpenForSelector(DecorationsSelector selector)
    {
        LastSelector = selector;
        NameText.Text = selector.DisplayName;
        // Cards are reused between places and keep their index as look ID: with 3 cards and 5
        // looks, this adds IDs 3 and 4.
        while (Cards.Count < selector.Decorations.Count)
        {
            var card = CardTemplate.Instantiate(CardRoot);
            card.MyScreen = this;
            card.MyDecorationID = Cards.Count;
            Cards.Add(card);
        }

        UpdCards();
    }

    public void UpdCards()
    {
        foreach (var card in Cards)
        {
            // Reused cards may still point at the previous place, so this must come before Upd
            // reads the look.
            card.MyDecorations = LastSelector;
            card.Upd();
        }
    }
}
