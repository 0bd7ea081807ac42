/*
 * Reads the two configured axes each frame and turns them into StartMove, Move and EndMove calls
 * on the character's mover. Init must run before the first update, which uses both the config and
 * the mover.
 */
namespace Tidyvale.Mall.Movers;

/// <summary>Steers a character by the joystick: right is east and up is north, wherever the camera looks.</summary>
public sealed class JoystickCharacterMover : Component
{
    public BaseCharacter baseCharacter = null!;

    private ICharacterMover characterMover = null!;
    private JoystickInputConfig config = null!;
    private bool isMoving;

    public void Init(JoystickInputConfig axes) =>
        (config, characterMover) = (axes, baseCharacter.Get<ICharacterMover>()!);

    protected override void OnUpdate()
    {
        var tilt = new Vector3(Axes.Get(config.HorizontalAxisKey), 0f, Axes.Get(config.VerticalAxisKey));
        // Comparing with the last frame makes start and end fire once per walk: tilts of 0, 0.5,
        // 0.5, 0 give start and move, move, then end.
        var wasMoving = isMoving;
        isMoving = tilt != Vector3.Zero;
        if (isMoving && !wasMoving)
        {
            characterMover.StartMove();
        }

        if (isMoving)
        {
            characterMover.Move(tilt, Time.Delta);
        }
        else if (wasMoving)
        {
            characterMover.EndMove();
        }
    }
}
