namespace Tidyvale.Game.Progression.Announcements;

/// <summary>The product that <see cref="NewResourceScreenOnUpgrade"/> announces.</summary>
public sealed record NewResourceScreenArgs(string ProductId);
