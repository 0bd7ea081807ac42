namespace Tidyvale.Mall.Movers;

/// <summary>Walks a character along the navigator's paths. Cancel one walk before starting another.</summary>
public sealed class AutoNavigationCharacterMover : Component
{
    public BaseCharacter baseCharacter = null!;
    public float distanceToAcceptPathCorner;
    public float distanceToAcceptEndPath;
    public float timeToAlignRotation = 0.5f;

    private Navigator navigator = null!;
    private ICharacterMover characterMover = null!;

    public void Init(Navigator levelNavigator) =>
        (navigator, characterMover) = (levelNavigator, baseCharacter.Get<ICharacterMover>()!);

    /// <summary>Ends on arrival, or at once if there is no path. A cancelled walk leaves the walk clip playing.</summary>
    public async FrameTask RunAsync(Vector3 target, CancellationToken token)
    {
        var currentPath = navigator.PreparePath(Transform.Position, target);
        characterMover.StartMove();
        for (var i = 0; i < currentPath.Count; i++)
        {
            var reach = i < currentPath.Count - 1 ? distanceToAcceptPathCorner : distanceToAcceptEndPath;
            while (currentPath[i] - Transform.Position is var offset && offset.Length() >= reach)
            {
                // A long frame must not carry the character past the corner.
                var seconds = MathF.Min(Time.Delta, offset.Length() / baseCharacter.speedMovement);
                characterMover.Move(offset.Normalized(), seconds);
                await FrameTask.NextFrame(token);
            }
        }

        characterMover.EndMove();
    }

    public async FrameTask AlignRotationWithIO(Quaternion targetRotation, CancellationToken token)
    {
        var start = Transform.Rotation;
        for (var t = 0f; t < 1f; )
        {
            t += timeToAlignRotation > 0f ? Time.Delta / timeToAlignRotation : 1f;
            Transform.Rotation = Rotations.Slerp(start, targetRotation, t);
            await FrameTask.NextFrame(token);
        }
    }

    /// <summary>Walks to a place, and starts turning to a facing without waiting for the turn.</summary>
    public async FrameTask TakePlaceAsync(Vector3 position, Quaternion facing, CancellationToken token)
    {
        await RunAsync(position, token);
        AlignRotationWithIO(facing, token).Forget();
    }
}
