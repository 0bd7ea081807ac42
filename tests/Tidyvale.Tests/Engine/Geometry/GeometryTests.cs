/*
 * Checks rotation conventions and curve evaluation on plain values, with no running world. Euler
 * angles are tested on random samples, the rest on fixed cases.
 */
using CsCheck;

namespace Tidyvale.Tests.Engine.Geometry;

public sealed class GeometryTests
{
    [Fact]
    public void EulerAnglesReadBackAsTheSameRotation()
    {
        // Multiples of 15 from -360 to 360 hit the quarter turns exactly, where different angles
        // can describe one rotation. That is why rotations are compared below, not angles.
        var angle = Gen.Int[-24, 24].Select(steps => steps * 15f);
        Gen.Select(angle, angle, angle)
            .Sample(
                (x, y, z) =>
                {
                    var read = Rotations.Euler(x, y, z).ToEuler();
                    Assert.True(Rotations.Euler(read).IsAt(Rotations.Euler(x, y, z)));
                    Assert.All([read.X, read.Y, read.Z], degrees => Assert.InRange(degrees, 0f, 359.9999f));
                },
                iter: 2000
            );
    }

    [Fact]
    public void PositiveYawTurnsForwardToTheRight()
    {
        Assert.True(Rotations.Yaw(90f).Rotate(Vector3.Forward).IsAt(Vector3.Right));
        Assert.True(Rotations.Look(Vector3.Right).IsAt(Rotations.Yaw(90f)));
    }

    /// <summary>
    /// Times outside the keys hold the nearest end value, and NaN gives the first. At 0.7, between
    /// two keys of 1, a smooth curve could bulge above 1 but must not.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.5f, 1f)]
    [InlineData(0.7f, 1f)]
    [InlineData(9f, 0.25f)]
    [InlineData(float.NaN, 0f)]
    public void ACurveHoldsItsEndsAndNeverOvershoots(float time, float expected) =>
        Assert.Equal(expected, new Curve((0f, 0f), (0.5f, 1f), (0.8f, 1f), (1f, 0.25f)).Evaluate(time));
}
