/*
 * Sums the control points' positions, each weighted by its Bernstein term, so that ConveyorVer2
 * can place items along its curve.
 */
namespace Tidyvale.Game.Production.Belts;

/// <summary>A single Bézier curve through any number of control points.</summary>
public static class Bezier
{
    public static Vector3 GetPoint(List<Transform> points, float t)
    {
        t = Maths.Clamp01(t);
        var degree = points.Count - 1;
        var sum = Vector3.Zero;
        for (var i = 0; i <= degree; i++)
        {
            // At t = 0, Pow(0, 0) gives 1, so the curve starts on the first point.
            sum +=
                BinomialCoefficient(degree, i) * MathF.Pow(1f - t, degree - i) * MathF.Pow(t, i) * points[i].Position;
        }

        return sum;
    }

    public static int BinomialCoefficient(int n, int k)
    {
        if (k < 0 || k > n)
        {
            return 0;
        }

        var result = 1;
        for (var j = 1; j <= k; j++)
        {
            // Multiplying before dividing leaves no remainder: for n = 4, k = 2 the result goes 1,
            // 4, 6.
            result = result * (n - j + 1) / j;
        }

        return result;
    }
}
