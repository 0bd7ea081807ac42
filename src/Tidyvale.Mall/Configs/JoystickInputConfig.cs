namespace Tidyvale.Mall.Configs;

/// <summary>The names of the axes that the joystick writes and the player reads.</summary>
public sealed class JoystickInputConfig(string horizontalAxisKey, string verticalAxisKey)
{
    public string HorizontalAxisKey => horizontalAxisKey;
    public string VerticalAxisKey => verticalAxisKey;
}
