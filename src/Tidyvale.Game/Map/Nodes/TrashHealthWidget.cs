namespace Tidyvale.Game.Map.Nodes;

/// <summary>A node's health bar: it appears at the first hit and is open while the node is marked.</summary>
public sealed class TrashHealthWidget : Component
{
    private const float LingerSeconds = 1f;

    public TrashNode MyNode = null!;
    public Entity WidgetObject = null!;
    public Image FillImg = null!;

    /// <summary>Active while the node is marked.</summary>
    public Entity openingAnimator = null!;

    /// <summary>Active while it is not.</summary>
    public Entity closingAnimator = null!;

    public TweenAnimator? redBlinkAnimator;

    private float _lastHP;
    private float disbleCd;
    private bool? _shownAsMarked;

    /// <summary>Warns that no worker in the hand can clear this node.</summary>
    public void BlinkRed() => redBlinkAnimator.OrNull()?.Animate();

    protected override void OnWake() => MyNode.SetWidget(this);

    protected override void OnUpdate()
    {
        if (MyNode.TrashHealth != _lastHP)
        {
            _lastHP = MyNode.TrashHealth;
            FillImg.FillAmount = MyNode.HealthPercent;
            if (MyNode.HealthPercent < 1f)
            {
                WidgetObject.SetActive(true);
            }
        }

        if (_shownAsMarked != MyNode.Marked)
        {
            _shownAsMarked = MyNode.Marked;
            (MyNode.Marked ? closingAnimator : openingAnimator).SetActive(false);
            (MyNode.Marked ? openingAnimator : closingAnimator).SetActive(true);
        }

        var expired = _lastHP <= 0f && (disbleCd += Time.Delta) > LingerSeconds;
        if (expired || MyNode.MyGrid is { ShowTrashHealthWidgets: false })
        {
            WidgetObject.SetActive(false);
            Enabled = false;
        }
    }
}
