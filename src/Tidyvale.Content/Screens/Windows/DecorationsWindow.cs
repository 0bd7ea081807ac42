/*
 * Builds the sheet that lists a place's looks, and the card template it is filled from. Build
 * gives the screen the template, the row in which cards belong and the window's title, which the
 * screen can thus rewrite. BuildCard makes one card: a picture, a foot that holds its state, and a
 * video button on the picture's corner.
 */
namespace Tidyvale.Content.Screens.Windows;

/// <summary>Every look of a place, to change to or to buy. Like the first choice, it leaves the place in view.</summary>
internal static class DecorationsWindow
{
    private const float CardWidth = 296f;
    private const float ButtonHeight = 108f;

    private static readonly Template<UI_DecorationsCard> s_card = new(BuildCard);

    public static void Build(Entity parent)
    {
        var window = parent.AddSheet("Decorations", Tone.Teal, height: 600f);
        var screen = window.Root.Add(
            new UI_DecorationsScreen
            {
                CardTemplate = s_card,
                CardRoot = window.Body.AddRow(20f).Fill().Transform,
                NameText = window.Title,
            }
        );
        window.ClosesBy(screen.Hide);
    }

    /// <summary>
    /// The text "In use" and the Use and Buy buttons lie over one another in the same foot. The
    /// card gets each as a group of its own, so that it can leave one showing and hide the others.
    /// </summary>
    private static UI_DecorationsCard BuildCard()
    {
        var root = UiEntities
            .Create("Decoration")
            .Add(new Image { Sprite = Panels.Slip })
            .Sized(CardWidth, 432f)
            .Entity;
        var picture = root.AddTile(null, Tone.Teal, CardWidth - 32f);
        picture.Frame().At(Anchors.Top, 0f, -16f);
        var foot = root.AddGroup("Foot").AlongBottom(ButtonHeight, above: 26f, left: 16f);
        var buy = foot.AddButton("", Tone.Green, width: foot.Width, height: ButtonHeight);
        var select = foot.AddButton("Use", Tone.Blue, width: foot.Width, height: ButtonHeight);
        var watch = picture.Frame().AddIconButton(Icons.Video, Tone.Violet, 96f).At(Anchors.BottomRight, -6f, 6f);
        var card = root.Add(
            new UI_DecorationsCard
            {
                DecorImage = picture,
                CurrentSelectedGroup = foot.AddText("In use", 42f).Fill().Tinted(Tone.Teal.Deep).Entity,
                SelectGroup = select.Entity,
                BuyGroup = buy.Entity,
                BuyButton = buy,
                BuyButtonText = buy.Caption(),
                ADGroup = watch.Entity,
            }
        );
        // Clicks are bound last because the card they call is itself made from these buttons.
        buy.Does(card.BuyClick);
        select.Does(card.SelectClick);
        watch.Does(card.ADClick);
        return card;
    }
}
