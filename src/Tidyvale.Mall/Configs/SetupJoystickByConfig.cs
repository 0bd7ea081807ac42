/*
 * Copies the axis names from the config to the joystick, so that it writes the axes
 * JoystickCharacterMover reads from such a config.
 */
namespace Tidyvale.Mall.Configs;

/// <summary>Gives the on-screen joystick its axis names.</summary>
public sealed class SetupJoystickByConfig : Component
{
    public Joystick joystick = null!;

    public void Init(JoystickInputConfig joystickInputConfig)
    {
        joystick.HorizontalAxis = joystickInputConfig.HorizontalAxisKey;
        joystick.VerticalAxis = joystickInputConfig.VerticalAxisKey;
    }
}
