namespace Tidyvale.Game.Progression.Upgrades.Kinds;

/// <summary>Has no effect, so no level sells it: hand slots are bought on the card screen.</summary>
public sealed class NewCardSlotUpgrade : Upgrade
{
    public override void AlreadyBuyOnStart() => WorkerMerger.CurrentMerger?.AddNewSlot();
}
