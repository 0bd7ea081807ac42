namespace Tidyvale.Game.Progression.CardViews;

/// <summary>A row whose cards share its width and glide to their places. One card, or an empty spot, stays full width.</summary>
public sealed class ElasticView : Component
{
    /// <summary>Seconds that a change of the row takes.</summary>
    public float BaseAnimationTime = 0.34f;
    public List<UiRect> TestInitList = [];
    public Vector2 BaseCardSize;

    /// <summary>Parent of the cards; its width is the row's.</summary>
    public UiRect CardsContainer = null!;

    private readonly List<UiRect?> _cards = [];
    private readonly List<(float Width, Vector2 Position)> _starts = [];
    private int highlightCardId = -1;
    private float _progress = 1f;

    /// <summary>The elements in order; an entry of none is the empty spot.</summary>
    public IReadOnlyList<UiRect?> Cards => _cards;

    public int CardsCount => _cards.Count - (HasEmptySpot ? 1 : 0);

    /// <summary>
    /// The width of every entry but the highlighted one, which keeps its full width. A crowded row shares its width
    /// less half a card among its entries, the empty spot counted, so that the highlight has room to grow.
    /// </summary>
    public float CurrentCardWidth =>
        _cards.Count > (int)(CardsContainer.Width / BaseCardSize.X)
            ? (CardsContainer.Width - 0.5f * BaseCardSize.X) / _cards.Count
            : BaseCardSize.X;

    private bool HasEmptySpot => _cards.Contains(null);

    protected override void OnUpdate()
    {
        if (_progress >= 1f)
        {
            return;
        }

        _progress = BaseAnimationTime > 0f ? MathF.Min(1f, _progress + Time.Delta / BaseAnimationTime) : 1f;
        var x = 0f;
        for (var i = 0; i < _cards.Count; i++)
        {
            var width = WidthAt(i);
            if (_cards[i] is { } card)
            {
                card.Width = Maths.Lerp(_starts[i].Width, width, _progress);
                card.AnchoredPosition = Maths.Lerp(_starts[i].Position, new Vector2(x, 0f), _progress);
            }

            x += width;
        }
    }

    public int IndexOf(UiRect card) => _cards.IndexOf(card);

    /// <summary>Inserts an element, or with none an empty spot. A negative position is the front.</summary>
    public void AddCard(UiRect? card, int pos)
    {
        if (card is null && pos >= 0 && pos < _cards.Count)
        {
            SoundsManager.CreateSoundOnCamera("ui:card_transit");
        }

        _cards.Insert(Math.Clamp(pos, 0, _cards.Count), card);
        card?.JoinLayout(CardsContainer);
        RecalculateAnim();
    }

    public void AddCardAtHighlight(UiRect card)
    {
        AddCard(card, highlightCardId < 0 ? _cards.Count : highlightCardId);
        HighlightCard(-1);
    }

    public void AddCardAtHighlightImmidiate(UiRect card)
    {
        AddCardAtHighlight(card);
        card.AnchoredPosition = new Vector2(IndexOf(card) * CurrentCardWidth, 0f);
        RecalculateAnim();
    }

    /// <summary>Highlights a card, or none for -1, and closes the empty spot.</summary>
    public void HighlightCard(int id)
    {
        // Called at every pointer move: starting the glide anew each time would stall it.
        if (id != highlightCardId || HasEmptySpot)
        {
            highlightCardId = id;
            CloseEmptySpot();
            RecalculateAnim();
        }
    }

    public void HighlightEmptySpotAt(int pos)
    {
        if (pos != highlightCardId || !HasEmptySpot)
        {
            CloseEmptySpot();
            highlightCardId = pos;
            AddCard(null, pos);
        }
    }

    /// <summary>Takes out an element, or with none the empty spot. The highlight keeps its index.</summary>
    public void RemoveCard(UiRect? card)
    {
        if (card is null)
        {
            SoundsManager.CreateSoundOnCamera("ui:card_transit");
        }

        if (_cards.Remove(card))
        {
            RecalculateAnim();
        }
    }

    public UiRect? GetHighlighted() =>
        highlightCardId < 0 || _cards.Count == 0 ? null : _cards[Math.Min(highlightCardId, _cards.Count - 1)];

    public void ClearAndRemoveAll()
    {
        _cards.ForEach(card => card?.Entity.Destroy());
        _cards.Clear();
        highlightCardId = -1;
    }

    public UiRect GetFreeSlot() => CardsContainer;

    public void TestInit() => TestInitList.ForEach(card => AddCard(card, 0));

    /// <summary>Starts a glide from wherever the cards are now.</summary>
    public void RecalculateAnim()
    {
        _starts.Clear();
        var sibling = 0;
        foreach (var card in _cards)
        {
            _starts.Add(card is null ? default : (card.Width, card.AnchoredPosition));
            card?.SiblingIndex = sibling++;
        }

        _progress = 0f;
    }

    private float WidthAt(int index) => index == highlightCardId ? BaseCardSize.X : CurrentCardWidth;

    private void CloseEmptySpot()
    {
        if (HasEmptySpot)
        {
            RemoveCard(null);
        }
    }
}
