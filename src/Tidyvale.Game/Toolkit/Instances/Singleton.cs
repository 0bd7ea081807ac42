namespace Tidyvale.Game.Toolkit.Instances;

/// <summary>A component of which a scene has one, found on first use and again after a scene change.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static readonly RunLocal<T?> s_instance = new();

    /// <summary>The instance, or null while no object of this type is active.</summary>
    public static T? Instance
    {
        get
        {
            if (!s_instance.Value.Exists())
            {
                s_instance.Value = World.Find<T>();
                (s_instance.Value as IInitializable)?.Initialize();
            }

            return s_instance.Value;
        }
    }
}
