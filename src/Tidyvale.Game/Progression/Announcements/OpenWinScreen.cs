namespace Tidyvale.Game.Progression.Announcements;

/// <summary>Ends a scene: gives up the cards in the inventory and opens the win screen.</summary>
public sealed class OpenWinScreen : Component
{
    /// <summary>Seconds before the screen opens.</summary>
    public float _delay = 0.7f;

    /// <summary>Raised when the player closes the screen.</summary>
    public Action? WinScreenCallback;
    public Sprite? winScreenIcon;

    public void OpenScreen()
    {
        PlayerData.CurrentData.MergeCardsInventory.Clear();
        if (WorkerMerger.CurrentMerger is { } merger)
        {
            // The save below writes the inventory anew from the merger's list.
            merger.CardsInInventory.Clear();
            merger.MergeUI.MergeScreen.ClearAllCardsInHand();
        }

        PlayerData.CurrentData.SaveData();
        StartRoutine(OpenLater());
        AnalyticsEvent.Register_SubLevel_Finish(true);
    }

    private IEnumerator<Wait> OpenLater()
    {
        yield return Wait.Seconds(_delay);
        UIProvider.UIManager.OpenModal<WinScreen>(winScreenIcon, () => WinScreenCallback?.Invoke());
    }
}
