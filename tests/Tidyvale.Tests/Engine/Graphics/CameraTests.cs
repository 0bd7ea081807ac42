/*
 * Tests how a camera driven by rigs projects points, casts rays and blends between rigs. The
 * constructor builds a camera and a rig that follows and looks at a focus at the origin, and each
 * test then changes the focus, the projection or the set of rigs. The ground at height 0 serves as
 * the reference for rays.
 */
namespace Tidyvale.Tests.Engine.Graphics;

public sealed class CameraTests : RunTest
{
    /// <summary>
    /// Above and south of the focus, so the camera looks down and north.
    /// </summary>
    private static readonly Vector3 s_offset = new(0f, 32f, -28f);

    private readonly Camera _camera;
    private readonly Transform _focus;

    public CameraTests()
    {
        _camera = World.Create("Camera").Add<Camera>();
        _focus = World.Create("Focus").Transform;
        World
            .Create("Rig")
            .Add(
                new CameraRig
                {
                    Follow = _focus,
                    LookAt = _focus,
                    FollowOffset = s_offset,
                }
            );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RaysAndProjectionsAgreeWithWhatIsDrawn(bool orthographic)
    {
        _camera.Orthographic = orthographic;
        var point = new Vector3(3f, 0f, 5f);

        var onScreen = _camera.WorldToScreen(point);
        var clip = Vector4.Transform(point, _camera.ViewProjection);

        Assert.True(onScreen.X > Screen.Center.X && onScreen.Y > Screen.Center.Y, "East is right and north is up.");
        // Dividing by W gives coordinates from -1 to 1. Adding one and multiplying by the centre
        // turns them into pixels: 0 lands on the centre and 1 on the far edge.
        Assert.InRange(
            Vector2.Distance(onScreen.XY(), (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) * Screen.Center),
            0f,
            0.1f
        );
        Assert.InRange(Vector3.Distance(point, _camera.ScreenRay(onScreen.XY()).HitGround(0f)!.Value), 0f, 0.01f);
        // Twice the offset lies behind the camera, which shows as a negative Z.
        Assert.True(_camera.WorldToScreen(s_offset * 2f).Z < 0f);
        Assert.True(_camera.Sees(new Bounds(point, Vector3.One)));
        Assert.False(_camera.Sees(new Bounds(new(40f, 0f, 0f), Vector3.One)));
    }

    /// <summary>
    /// The focus moves after the Step, and the ray is asked for without another, so it must already
    /// use the new place.
    /// </summary>
    [Fact]
    public void ARayFollowsTheFocusWithinTheFrame()
    {
        Step();
        _focus.Position = new(10f, 0f, 20f);

        Assert.InRange(
            Vector3.Distance(_focus.Position, _camera.ScreenRay(Screen.Center).HitGround(0f)!.Value),
            0f,
            0.01f
        );
    }

    /// <summary>
    /// Time.Scale is 0, so the blends can only advance in real time. Halfway to the close-up's 5
    /// the size is about 10. After 1.1 s each blend of a second is over, and the camera is back
    /// exactly on the first rig's offset.
    /// </summary>
    [Fact]
    public void AnotherRigTakesOverAndHandsBackInRealTime()
    {
        Step();
        Time.Scale = 0f;
        var closeUp = World.Create("Close-up").Add(new CameraRig { OrthoSize = 5f, BlendSeconds = 1f });

        Play(0.5f);
        Assert.InRange(_camera.OrthoSize, 9f, 11f);
        Play(0.6f);
        Assert.Equal(5f, _camera.OrthoSize);

        closeUp.Entity.SetActive(false);
        Play(0.5f);
        Assert.InRange(_camera.OrthoSize, 9f, 11f);
        Play(0.6f);
        Assert.Equal(s_offset, _camera.Transform.Position);
    }
}
