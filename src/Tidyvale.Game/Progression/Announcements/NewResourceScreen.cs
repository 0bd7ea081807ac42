namespace Tidyvale.Game.Progression.Announcements;

/// <summary>Announces the product of a new building. Its argument is the product's id.</summary>
public sealed class NewResourceScreen : ProductAnnouncement
{
    protected override string? ProductIdOf(object? args) => args as string;
}
