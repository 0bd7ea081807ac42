/*
 * Follows the storage given to Initialize until the counter is destroyed. A rise plays the add
 * punch and a fall the remove punch, with the new amount written part of the way through. A change
 * to the same value is written at once, with no punch.
 */
using System.Globalization;

namespace Tidyvale.Mall.Widgets;

/// <summary>The gold counter, which gives a small punch at each change.</summary>
public sealed class GoldAmountDisplay : Component
{
    public Label goldValueText = null!;
    public UiRect animationRoot = null!;

    /// <summary>The share of the punch after which the number changes.</summary>
    public float textUpdateAnimationPosition = 0.5f;

    public PunchScaleAnimation goldAddAnimation = new();
    public PunchScaleAnimation goldRemoveAnimation = new();

    private ResourcesStorage? resourcesStorage;

    public void Initialize(ResourcesStorage storage)
    {
        // Lets go of an earlier storage, whose changes would otherwise still reach this counter.
        resourcesStorage?.GoldValueChanged -= OnGoldValueChanged;
        resourcesStorage = storage;
        storage.GoldValueChanged += OnGoldValueChanged;
        WriteAmount();
    }

    protected override void OnDestroy() => resourcesStorage?.GoldValueChanged -= OnGoldValueChanged;

    private void OnGoldValueChanged(ResourceChangeInfo change)
    {
        if (change.NewValue == change.OldValue)
        {
            WriteAmount();
            return;
        }

        var (punch, other) =
            change.NewValue > change.OldValue
                ? (goldAddAnimation, goldRemoveAnimation)
                : (goldRemoveAnimation, goldAddAnimation);
        // Both punches act on the same rect, so the other is ended first; its callbacks are left
        // out, as the new punch writes the amount.
        other.ForceComplete(withCallbacks: false);
        punch.Play(animationRoot, null, null, WriteAmount, textUpdateAnimationPosition);
    }

    /// <summary>
    /// Reads the storage and not the change, so a delayed write shows the amount of that moment.
    /// </summary>
    private void WriteAmount() =>
        goldValueText.OrNull()?.Text = resourcesStorage!.GetGoldValue().ToString("n0", CultureInfo.CurrentCulture);
}
