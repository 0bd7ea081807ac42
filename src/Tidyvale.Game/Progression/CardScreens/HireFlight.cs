namespace Tidyvale.Game.Progression.CardScreens;

/// <summary>
/// A hired offer's picture flying to the new card, which shows once it lands; the picture then goes home to its offer.
/// An offer keeps its flight and plays it again at its next hire, so that once each offer has flown, a hire's flight
/// builds nothing.
/// </summary>
public sealed class HireFlight
{
    private readonly ValueTween<Vector3> _tween;
    private readonly Action<HireFlight> _landed;
    private DragableCard? _card;
    private int _home;

    /// <param name="landed">Told when the picture is home; made once by its caller.</param>
    public HireFlight(BuyWorkerCard offer, float seconds, Action<HireFlight> landed)
    {
        Offer = offer;
        _landed = landed;
        _tween = Picture.TweenPosition(Picture.Position, seconds).Unscaled();
        _tween.OnComplete(Land);

        // A tween plays as it is made; this one waits for the hire.
        _tween.Kill();
    }

    public BuyWorkerCard Offer { get; }

    public Transform Picture => Offer.CardView.Transform;

    /// <summary>A flight under way cannot be played again; its offer takes a new one.</summary>
    public bool IsFlying => !_tween.IsIdle;

    /// <summary>Hides the card and flies the picture to it, from where the picture stands, above the offer.</summary>
    public void Fly(DragableCard card, Transform above)
    {
        (_card, _home) = (card, Picture.SiblingIndex);
        card.Entity.SetActive(false);
        Picture.SetParent(above);
        _tween.To(card.Transform.Children[0].Position);
        _tween.Replay();
    }

    private void Land()
    {
        _card.OrNull()?.Entity.SetActive(true);
        _card = null;
        Picture.Entity.SetActive(false);
        Picture.SetParent(Offer.Transform, keepWorld: false);
        Picture.SiblingIndex = _home;
        _landed(this);
    }
}
