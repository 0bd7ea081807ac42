/*
 * Registers the joystick config it was constructed with as a singleton, ready for injection
 * through Init.
 */
using Microsoft.Extensions.DependencyInjection;

namespace Tidyvale.Mall.Wiring;

/// <summary>Declares the mall's data assets.</summary>
public sealed class GameConfigInstaller(JoystickInputConfig joystickInputConfig) : IInstaller
{
    public void Install(IServiceCollection services) => services.AddSingleton(joystickInputConfig);
}
