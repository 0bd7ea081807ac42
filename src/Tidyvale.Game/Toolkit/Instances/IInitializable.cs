namespace Tidyvale.Game.Toolkit.Instances;

/// <summary>A <see cref="Singleton{T}"/> that sets itself up when it is found, even if it has not woken yet.</summary>
public interface IInitializable
{
    void Initialize();
}
