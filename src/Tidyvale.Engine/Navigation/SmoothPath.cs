/*
 * Turns waypoints into a curve and tells where a distance along it lies and which way it heads
 * there. The first use samples the curve into a table of local points and running distances; the
 * table is kept, so later changes to the waypoints or to Looped do not show. Lookups apply the
 * transform last, so the line follows its entity while distances stay in local units.
 */
namespace Tidyvale.Engine.Navigation;

/// <summary>A smooth line through local waypoints. Places on it are given as the distance from its start.</summary>
public sealed class SmoothPath : Component
{
    private const int SamplesPerLeg = 12;

    /// <summary>Two or more; set them before the path is first used.</summary>
    public List<Vector3> Waypoints = [];

    /// <summary>Joins the last waypoint to the first.</summary>
    public bool Looped;

    private (Vector3 Point, float Distance)[]? _samples;

    public float Length => Samples[^1].Distance;

    private (Vector3 Point, float Distance)[] Samples => _samples ??= Measure();

    public Vector3 PositionAt(float distance)
    {
        distance = Looped ? Maths.Repeat(distance, Length) : distance;
        var samples = Samples;
        var next = 1;
        while (next < samples.Length - 1 && samples[next].Distance < distance)
        {
            next++;
        }

        var (from, to) = (samples[next - 1], samples[next]);
        var t = Maths.InverseLerp(from.Distance, to.Distance, distance);
        return Transform.TransformPoint(Maths.Lerp(from.Point, to.Point, t));
    }

    public Quaternion RotationAt(float distance)
    {
        // Clamping gives places beyond an open end that end's direction; on a loop, PositionAt
        // wraps both points by itself.
        distance = Looped ? distance : Math.Clamp(distance, 0f, Length);
        return Rotations.Look(PositionAt(distance + 0.1f) - PositionAt(distance - 0.1f));
    }

    private (Vector3, float)[] Measure()
    {
        var legs = Looped ? Waypoints.Count : Waypoints.Count - 1;
        // The extra sample ends the last leg: three waypoints give 2 legs and 25 samples, or 3
        // legs and 37 when looped.
        var samples = new (Vector3 Point, float Distance)[legs * SamplesPerLeg + 1];
        samples[0] = (Waypoints[0], 0f);
        for (var i = 1; i < samples.Length; i++)
        {
            var point = PointOnLeg(i / SamplesPerLeg, i % SamplesPerLeg / (float)SamplesPerLeg);
            samples[i] = (point, samples[i - 1].Distance + Vector3.Distance(point, samples[i - 1].Point));
        }

        return samples;
    }

    // A Catmull-Rom spline.
    private Vector3 PointOnLeg(int leg, float t)
    {
        // The leg runs from b at t = 0 to c at t = 1; a and d only shape its slopes.
        var (a, b, c, d) = (Waypoint(leg - 1), Waypoint(leg), Waypoint(leg + 1), Waypoint(leg + 2));
        return b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));
    }

    private Vector3 Waypoint(int index) =>
        Waypoints[Looped ? (index + Waypoints.Count) % Waypoints.Count : Math.Clamp(index, 0, Waypoints.Count - 1)];
}
