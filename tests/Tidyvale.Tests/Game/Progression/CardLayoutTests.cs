/*
 * Checks how an elastic row and a wrapping grid place cards in a container of 400 by 400, and that
 * an emoji shown again while it hides stays. The constructor builds the canvas and loads it in a
 * scene; each test then adds one component to the container. Both layouts run with and without
 * animation time and must end in the same positions.
 */
namespace Tidyvale.Tests.Game.Progression;

public sealed class CardLayoutTests : RunTest
{
    private readonly UiRect _container;

    public CardLayoutTests()
    {
        var canvas = Canvas.Overlay("Canvas");
        _container = canvas.UiChild("Container").Sized(400f, 400f).Rect;
        Load(scene => scene.Adopt(canvas));
    }

    [Theory]
    [InlineData(0.34f)]
    [InlineData(0f)]
    public void ACrowdedRowSqueezesAllButTheHighlight(float seconds)
    {
        var row = _container.Entity.Add(
            new ElasticView
            {
                CardsContainer = _container,
                BaseCardSize = new(100f),
                BaseAnimationTime = seconds,
            }
        );
        var cards = Elements(4);
        cards.ForEach(card => row.AddCard(card, 9));
        Play(0.4f);
        Assert.Equal([0f, 100f, 200f, 300f], cards.Select(card => card.AnchoredPosition.X));

        // The gap keeps its 100 and the cards shrink: half a card off 400 leaves 350 for five
        // places, 70 each, so the second card starts at 70 + 100 = 170.
        row.HighlightEmptySpotAt(1);
        Play(0.4f);
        Assert.Equal([0f, 170f, 240f, 310f], cards.Select(card => card.AnchoredPosition.X));
        Assert.Equal(4, row.CardsCount);

        // Five cards in a row of four: the highlighted one keeps its width, and half a card is kept for it.
        row.HighlightCard(-1);
        cards.Add(Elements(1)[0]);
        row.AddCard(cards[^1], 9);
        row.HighlightCard(2);
        Play(0.4f);
        Assert.Equal([70f, 70f, 100f, 70f, 70f], cards.Select(card => card.Width));
        Assert.Equal([0f, 70f, 140f, 240f, 310f], cards.Select(card => card.AnchoredPosition.X));

        row.ClearAndRemoveAll();
        Assert.Equal(0, row.CardsCount);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0f)]
    public void TheGridsGapWrapsAndStaysBeforeItsElement(float seconds)
    {
        var grid = _container.Entity.Add(
            new SmoothGridView
            {
                Root = _container,
                BaseElementSize = new(100f),
                Spacing = new(10f),
                BaseAnimLength = seconds,
            }
        );
        var cards = Elements(4);
        cards[..3].Concat(cards[..1]).ToList().ForEach(card => grid.AddElementImmidiate(card, -1));
        // Three cards with gaps of 10 take 320 across and a fourth would need 430, so there are
        // two rows: 100 + 10 + 100 = 210.
        Assert.Equal(210f, _container.Height);

        grid.HighlightSpace(2);
        Play(0.3f);
        Assert.Equal(new(0f, -110f), cards[2].AnchoredPosition);

        // The gap stays before cards[2] although a card ahead of it leaves, so the new card lands
        // between the other two.
        grid.RemoveElement(cards[0]);
        grid.AddElementAtHighlight(cards[3]);
        Play(0.3f);
        Assert.Equal([cards[1], cards[3], cards[2]], grid.MyElements);
        Assert.Equal(new(220f, 0f), cards[2].AnchoredPosition);
    }

    [Fact]
    public void AnEmojiShownWhileItHidesStays()
    {
        var emoji = _container.Entity.Add<CustomerEmoji>();
        emoji.SetActive(true);
        Play(1f);
        emoji.SetActive(false);
        // The hide is still running after this, and its end must not switch off the emoji just
        // shown.
        Play(0.3f);

        emoji.SetActive(true);
        Play(1f);

        Assert.Equal((true, Vector3.One), (emoji.Entity.ActiveSelf, _container.LocalScale));
    }

    private List<UiRect> Elements(int count) =>
        [.. Enumerable.Range(0, count).Select(_ => _container.UiChild("Card").Rect)];
}
