namespace Tidyvale.Game.Progression.Announcements;

/// <summary>Announces a product that a building's major level has opened.</summary>
public sealed class NewResourceScreenOnUpgrade : ProductAnnouncement
{
    protected override string? ProductIdOf(object? args) => (args as NewResourceScreenArgs)?.ProductId;
}
