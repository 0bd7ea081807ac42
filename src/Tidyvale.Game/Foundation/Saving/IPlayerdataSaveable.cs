namespace Tidyvale.Game.Foundation.Saving;

/// <summary>
/// An object that keeps a record in the level's save. Its level root calls it, also while it is inactive and has
/// never woken.
/// </summary>
public abstract class IPlayerdataSaveable : Component
{
    /// <summary>The key of the object's record, unique among all that share its list.</summary>
    public virtual string UID => "";

    /// <summary>The record of the level that is loading or saving.</summary>
    protected static FacilitySaveData LevelRecord =>
        PlayerData.LoadedFacility ?? throw new InvalidOperationException("No level has loaded its record yet.");

    public virtual void Load() { }

    public virtual void Save() { }
}
