/*
 * Adds the scene's managers for worker cards, money, play time, upgrades and quests, then builds
 * the worker screens and HUD parts under parents that AddInterface must have made.
 */
namespace Tidyvale.Content.Levels.Kit;

public sealed partial class SceneBuilder
{
    private void AddProgression()
    {
        Managers.Add(WorkerCards.NewStorage());
        Managers.Add<PlayerMoneyChangeObserver>();
        Managers.Add<PlayTimeTimer>();
        // Waits until the levels are declared, so that both lists get one entry per level, in
        // level order.
        Later(() =>
        {
            Managers.Add(new UpgradesManager { GlobalUpgrades = [.. Levels.Select(level => level.UpgradesOnSale)] });
            Managers.Add(new QuestsManager { Quests = [.. Levels.Select(level => level.QuestsSet)] });
        });

        var (cardScreen, handIsFull) = WorkersWindow.Build(Windows);
        WorkersButton.Build(Hud.WorkersSlot.Rect, Hud.Main, cardScreen, handIsFull);
        NewWorkerWindow.Build(UnaskedWindows);
        TokenPot.Build(Hud.Counters, Hud.CoinIcon.Rect, Hud.TokenIcon.Rect);
    }
}
