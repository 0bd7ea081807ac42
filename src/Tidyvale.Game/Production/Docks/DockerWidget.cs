/*
 * Shows a truck's order as an icon and a count per stock slot, with a slider for how full the
 * truck is. Waking records the background's one-product placement and readies the count listeners;
 * enabling reads the truck's stocks, subscribes and widens the background. After that each count
 * event rewrites its label and moves the slider, until disabling unsubscribes. The order must be
 * in the stocks before enabling, since icons and enabled slots are read only then.
 */
namespace Tidyvale.Game.Production.Docks;

/// <summary>The order of a truck that may want up to three products. It reads the order when it is enabled.</summary>
/// <remarks>A kept truck's order wakes again when the truck comes back, with the listeners it made the first time.</remarks>
[Keeps(nameof(_showCount1), nameof(_showCount2), nameof(_showCount3))]
public sealed class DockerWidget : Component
{
    public Docker MyDocker = null!;
    public Image Prod1Img = null!;
    public Image Prod2Img = null!;
    public Image Prod3Img = null!;
    public Label Prod1Count = null!;
    public Label Prod2Count = null!;
    public Label Prod3Count = null!;
    public Entity Prod2Root = null!;
    public Entity Prod3Root = null!;
    public SmoothSlider slider = null!;

    /// <summary>Placed for one product; widened and moved for two or three.</summary>
    public UiRect background = null!;

    public float width2 = 4.151f;
    public float width3 = 5.2219f;
    public float pos2 = -0.034f;
    public float pos3 = 0.5014f;
    public Color textColorDefault;
    public Color textColorComplete;

    private (float X, float Width)? _narrow;
    private Action<int, int> _showCount1 = null!;
    private Action<int, int> _showCount2 = null!;
    private Action<int, int> _showCount3 = null!;

    /// <summary>Back to one product, as it was built.</summary>
    internal void Narrow()
    {
        // Null until OnWake has recorded the placement, so an earlier call changes nothing.
        if (_narrow is not var (x, width))
        {
            return;
        }

        Prod2Root.SetActive(false);
        Prod3Root.SetActive(false);
        background.LocalPosition = background.LocalPosition.WithX(x);
        background.Width = width;
    }

    public void UdateCount1(int current, int max) => ShowCount(Prod1Count, current, max);

    public void UdateCount2(int current, int max) => ShowCount(Prod2Count, current, max);

    public void UdateCount3(int current, int max) => ShowCount(Prod3Count, current, max);

    public void UpdateSlider() => slider.ChangeValue(MyDocker.GetFillPercent());

    protected override void OnWake()
    {
        // Must be taken while the background is still narrow: a widened one recorded here would
        // become what Narrow restores.
        _narrow = (background.LocalPosition.X, background.Width);
        _showCount1 ??= UdateCount1;
        _showCount2 ??= UdateCount2;
        _showCount3 ??= UdateCount3;
    }

    protected override void OnEnable()
    {
        var slots = MyDocker.Stocks;
        // The first slot is watched without asking whether it is enabled, so it needs a product in
        // its filter.
        Watch(slots[0], Prod1Img, _showCount1);
        if (slots[1].Enabled)
        {
            Watch(slots[1], Prod2Img, _showCount2);
            Widen(Prod2Root, pos2, width2);
        }

        if (slots[2].Enabled)
        {
            Watch(slots[2], Prod3Img, _showCount3);
            // Comes after the second slot's Widen and overwrites its placement, so three products
            // end at pos3 and width3.
            Widen(Prod3Root, pos3, width3);
        }

        slider.InitValue(MyDocker.GetFillPercent());
    }

    protected override void OnDisable()
    {
        // All three are removed whichever slots were enabled, as removing a listener that was
        // never added does nothing.
        MyDocker.Stocks[0].OnCountIncreased -= _showCount1;
        MyDocker.Stocks[1].OnCountIncreased -= _showCount2;
        MyDocker.Stocks[2].OnCountIncreased -= _showCount3;
    }

    private static void Watch(Stock slot, Image icon, Action<int, int> showCount)
    {
        icon.Sprite = slot.ProductsFilter[0].Icon;
        slot.OnCountIncreased += showCount;
        // The event tells only of later changes, so the count already there is shown by a direct
        // call.
        showCount(slot.Count, slot.LimitAISpace);
    }

    private void Widen(Entity slotRoot, float x, float width)
    {
        slotRoot.SetActive(true);
        background.LocalPosition = background.LocalPosition.WithX(x);
        background.Width = width;
    }

    private void ShowCount(Label label, int current, int max)
    {
        // With 5 ordered, 5/5 takes the complete color and 4/5 the default one.
        label.Color = current == max ? textColorComplete : textColorDefault;
        label.Write($"{current}/{max}");
        UpdateSlider();
    }
}
