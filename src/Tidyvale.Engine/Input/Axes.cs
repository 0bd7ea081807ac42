namespace Tidyvale.Engine.Input;

/// <summary>Named values from -1 to 1 that a joystick writes and a character reads.</summary>
public static class Axes
{
    private static readonly RunLocal<Dictionary<string, float>> s_values = new(() => []);

    /// <summary>The raw value; 0 for an axis that nothing drives.</summary>
    public static float Get(string name) => s_values.Value.GetValueOrDefault(name);

    public static void Set(string name, float value) => s_values.Value[name] = value;
}
