namespace Tidyvale.Game.Progression.BuildingLevels;

/// <summary>Marks a building that is raised through a level screen.</summary>
public interface IUpgradable;
