/*
 * Checks that a flat billboard goes on facing along the camera's view when the holder or camera
 * moves. The constructor sets up a tilted camera, the shared updater that turns billboards and a
 * sign hung under a worker; the test then moves these and steps the world.
 */
namespace Tidyvale.Tests.Game.Map;

public sealed class BillboardTests : RunTest
{
    private readonly Transform _camera;
    private readonly Transform _holder;
    private readonly Transform _sign;

    public BillboardTests()
    {
        _camera = World.Create("Camera", new(0f, 32f, -28f)).Add<Camera>().Transform;
        _camera.LookAt(Vector3.Zero);
        World.Create("Billboards").Add<LookAtCameraUpdater>();
        _holder = World.Create("Worker").Transform;
        // The sign is a child of the holder, so turning the holder carries the sign round with it
        // until the updater corrects it.
        _sign = _holder
            .Entity.Child("Sleeping")
            .Add(new LookAtCamera { UseCameraForward = true, Flat = true })
            .Transform;
    }

    private Vector3 Facing => _sign.Forward;

    /// <summary>
    /// The height is taken out of the camera's direction, which shortens it, so it is normalised
    /// again before it is compared.
    /// </summary>
    private Vector3 CameraFlat => Vector3.Normalize(_camera.Forward.Flat());

    // A billboard is left alone while nothing moves, so whatever moves must turn it again.
    [Fact]
    public void ABillboardKeepsFacingTheCameraWhenItsHolderOrTheCameraTurns()
    {
        Step();
        AssertFaces(CameraFlat);

        _holder.Rotation = Rotations.Euler(new Vector3(0f, 90f, 0f));
        Step();
        AssertFaces(CameraFlat);

        _holder.Position = new Vector3(5f, 0f, 3f);
        _camera.Rotation = Rotations.Euler(new Vector3(50f, 30f, 0f));
        Step(2);
        AssertFaces(CameraFlat);
    }

    private void AssertFaces(Vector3 expected) =>
        Assert.True(Vector3.Distance(expected, Facing) < 1e-4f, $"faces {Facing}, not {expected}");
}
