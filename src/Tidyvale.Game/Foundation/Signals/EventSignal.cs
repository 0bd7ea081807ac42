namespace Tidyvale.Game.Foundation.Signals;

/// <summary>A player action that is announced through the <see cref="EventsManager"/>.</summary>
public enum EventSignal
{
    MergeComplete = 0,
    UseSlot = 1,

    /// <summary>Carries the card type that was bought as "card_model".</summary>
    BuyWorker = 2,
}
