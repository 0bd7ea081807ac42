/*
 * Scans in list order and stops at the first match, so the order of adding decides between equal
 * marks; null means none matched.
 */
namespace Tidyvale.Game.Tutorial.Marks;

/// <summary>Searches lists of marks.</summary>
public static class TutorialObject_Extension
{
    public static TutorialObject? GetFirstObjectWithMark(this List<TutorialObject> list, string _mark)
    {
        foreach (var candidate in list)
        {
            if (candidate.mark == _mark)
            {
                return candidate;
            }
        }

        return null;
    }
}
