namespace Tidyvale.Game.Tutorial.Marks;

/// <summary>Orders tracker points.</summary>
public static class TutorialTrackerPoint_Extension
{
    /// <summary>Sorts by rising number; of equal numbers, the later one comes first.</summary>
    public static void SortMinMax(this List<TutorialTrackerPoint> points)
    {
        var sorted = Enumerable.Reverse(points).OrderBy(point => point.number).ToArray();
        points.Clear();
        points.AddRange(sorted);
    }
}
