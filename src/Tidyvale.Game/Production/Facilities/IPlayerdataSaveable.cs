namespace Tidyvale.Game.Production.Facilities;

/// <summary>An object that keeps a record in its level's save. The level calls it if it is listed in <see cref="FacilityToSave"/>.</summary>
public abstract class IPlayerdataSaveable : Component
{
    /// <summary>Key of the record; unique among all objects that share a list of the level record.</summary>
    public virtual string UID => "";

    public virtual void Load() { }

    public virtual void Save() { }
}
