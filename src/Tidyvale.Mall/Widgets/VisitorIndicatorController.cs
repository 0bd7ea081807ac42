/*
 * Keeps the sign on show at the head of a queue until its animation ends. That end removes and
 * hides it and shows the next, so the queue runs on by itself until it is empty.
 */
namespace Tidyvale.Mall.Widgets;

/// <summary>Shows a visitor's happy and sad signs one at a time, in the order asked for.</summary>
public sealed class VisitorIndicatorController : Component
{
    public UiIndicator happyIndicator = null!;
    public UiIndicator sadIndicator = null!;

    private readonly Queue<UiIndicator> indicatorsShowQueue = new();

    public void ShowHappy() => AppendIndicatorToShowQueue(happyIndicator);

    public void ShowSad() => AppendIndicatorToShowQueue(sadIndicator);

    public void AppendIndicatorToShowQueue(UiIndicator indicator)
    {
        indicatorsShowQueue.Enqueue(indicator);
        // A count of one means that nothing was showing; otherwise the sign waits for the callback
        // of the one before it.
        if (indicatorsShowQueue.Count == 1)
        {
            indicator.Show(RemoveIndicatorFromShowQueue);
        }
    }

    protected override void OnWake()
    {
        happyIndicator.Hide();
        sadIndicator.Hide();
    }

    private void RemoveIndicatorFromShowQueue()
    {
        indicatorsShowQueue.Dequeue().Hide();
        if (indicatorsShowQueue.TryPeek(out var next))
        {
            next.Show(RemoveIndicatorFromShowQueue);
        }
    }
}
