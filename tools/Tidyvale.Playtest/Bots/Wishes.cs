/*
 * Gathers what is on sale from six sources, each of which turns the state of the world into Wish
 * records. All runs them at once and returns a finished list, so prices and worths are those of
 * that moment. NextButton is evaluated only when called and looks at the windows open by then: it
 * gives the buying button if its panel is open, or else the button that leads towards it. One wish
 * can therefore be followed over several presses by asking it again after each.
 */
namespace Tidyvale.Playtest.Bots;

/// <summary>Something on sale.</summary>
/// <param name="Worth">How many times the price of an ordinary purchase the bot would pay for it.</param>
/// <param name="NextButton">The button that buys it, or else the one that opens the way there.</param>
public sealed record Wish(ulong Price, float Worth, Func<SceneObject?> NextButton);

/// <summary>Everything that coins can buy in the level, with what it is worth to the bot.</summary>
public static class Wishes
{
    private const float Vital = 20f;
    private const float NewGround = 3f;
    private const float Handy = 1.5f;
    private const float Ordinary = 1f;
    private const int MostSpareCards = 4;

    public static IEnumerable<Wish> All() =>
        [.. Zones(), .. SpecialBuildings(), .. Upgrades(), .. BuildingLevels(), .. FactoryLevels(), .. Workers()];

    /// <summary>
    /// A zone without an opener is left out, because Through would have no button to give while the
    /// panel is closed.
    /// </summary>
    private static IEnumerable<Wish> Zones() =>
        from zone in World.FindAll<BuyZoneSetupper>()
        where !zone.trashField.Bought && zone.CanBeBought() && Windows.OpenerOf(zone.screen) is not null
        select new Wish(zone.trashField.ClearCost, NewGround, () => Through(zone.screen, zone.screen.buyButton));

    private static IEnumerable<Wish> SpecialBuildings() =>
        from building in SpecialBuilding.all
        where !building.IsPurchased() && building.payScreenActivator.IsVisible()
        select new Wish(
            building.price,
            NewGround,
            () =>
                building.buyZoneScreen.IsVisible()
                    ? building.buyZoneScreen.buyButton
                    : Windows.ButtonsOf(building.payScreenActivator).FirstOrDefault()
        );

    /// <summary>
    /// The cast gives null for openers of other screens, and the pattern rejects null along with
    /// finished tracks, so panel is set wherever a wish is made.
    /// </summary>
    private static IEnumerable<Wish> BuildingLevels() =>
        from opener in World.FindAll<ButtonOpenScree>()
        let panel = opener.screen as LevelUpScreen
        where panel is { Track.IsComplete: false }
        select new Wish(panel.Price, Ordinary, () => Through(panel, panel.upgradeButton));

    private static IEnumerable<Wish> FactoryLevels()
    {
        // The pattern fails when there is no factory, no opener or a screen of another type. Only
        // after it has matched are factory and screen assigned, which the second test and the code
        // below rely on.
        if (
            ModuleFactory.Instance is not { screenOpener.screen: UI_ModuleFactoryScreen screen } factory
            || !factory.screenOpener.IsVisible()
        )
        {
            yield break;
        }

        if (factory.CurrentSegment() is not null)
        {
            yield return new Wish(factory.NextUpgradeCost(), Handy, () => Through(screen, screen.BuyButton));
        }

        foreach (var (index, module) in screen.Modules.Index())
        {
            // The unlocking level itself counts: a module unlocked at level 3 is offered as soon
            // as CurrentLevel is 3, until its track is complete.
            if (factory.CurrentLevel >= factory.ModuleUnlockedAtLevel(index) && !module.Track.IsComplete)
            {
                yield return new Wish(module.Price, Ordinary, () => Through(screen, module.upgradeButton));
            }
        }
    }

    /// <summary>
    /// Without an UpgradesManager the source is empty, so the filter never runs and the HUD is not
    /// touched. The button is null if the open screen has no cell for the upgrade.
    /// </summary>
    private static IEnumerable<Wish> Upgrades() =>
        from upgrade in UpgradesManager.Instance?.Upgrades ?? []
        where UIProvider.Hud.globalUpgradesButton.IsVisible() && !upgrade.IsBought() && upgrade.CanBuy()
        select new Wish(
            upgrade.Price,
            Handy,
            () =>
                Windows.Open<UpgradeScreen>() is { } screen
                    ? screen.Tutorial_GetCell(upgrade)?.upgradeButton
                    : UIProvider.Hud.globalUpgradesButton
        );

    private static IEnumerable<Wish> Workers()
    {
        if (WorkerMerger.CurrentMerger is not { } merger || !UIProvider.Hud.mergeButton.IsVisible())
        {
            yield break;
        }

        var needed = Needs.Kinds();
        foreach (
            var card in merger.AvailableCards.Select(offer => offer.Card).Where(card => needed.Contains(card.Kind))
        )
        {
            // A kind is lacking only if it is neither in the hand nor in the inventory; a card
            // waiting in the inventory makes another of its kind an ordinary purchase.
            var isLacking = Needs.InTeam(card.Kind) == 0 && !TP_WorkerTypeIsCollected.WorkerTypeInInventory(card.Kind);
            // Spare cards are counted over the needed kinds together, not per kind. With four of
            // them in the inventory only lacking kinds are still offered; with three, any needed
            // kind is.
            if (
                isLacking
                || merger.CardsInInventory.Count(spare => needed.Contains(spare.MyModel.Kind)) < MostSpareCards
            )
            {
                yield return new Wish(
                    merger.GetBuyPrice(card),
                    isLacking ? Vital : Ordinary,
                    () => InCardScreen(screen => HireButton(screen, card))
                );
            }
        }

        // A slot is wanted only once the hand is full. With four needed kinds and three slots some
        // kind cannot be placed, so the slot is vital; with three kinds it is merely handy.
        if (!merger.IsMaxSlotsBuyed() && merger.CardsInHand.Count >= merger.MaxCardsOnScene)
        {
            var worth = needed.Count > merger.MaxCardsOnScene ? Vital : Handy;
            yield return new Wish(merger.GetSlotBuyPrice(), worth, () => InCardScreen(screen => screen.buySlotBtn));
        }
    }

    /// <summary>
    /// Hiring takes up to three presses: InCardScreen gives the merge button, then this gives
    /// hireWorkersBtn, then the offer's own button. Offers are matched by card Id, and the result
    /// is null if that card is no longer offered.
    /// </summary>
    private static SceneObject? HireButton(MergeWorkersScreen screen, MergeCardModel card) =>
        screen.buyWorkersPanel.IsVisible()
            ? screen.BuyCards.FirstOrDefault(offer => offer.CardModel?.Id == card.Id)?.buyButton
            : screen.hireWorkersBtn;

    private static SceneObject? InCardScreen(Func<MergeWorkersScreen, SceneObject?> button) =>
        Windows.Open<MergeWorkersScreen>() is { } screen ? button(screen) : UIProvider.Hud.mergeButton;

    private static SceneObject? Through(UIScreen panel, SceneObject buyButton) =>
        panel.IsVisible() ? buyButton : Windows.OpenerOf(panel);
}
