namespace Tidyvale.Content.Levels.Kit.Works;

/// <summary>Builders for those who work fields.</summary>
public static class FieldKit
{
    /// <summary>
    /// A worker who tills, waters and harvests one field, of crops or of trash piles, and takes the yield to the nearest
    /// stock that accepts it; it harvests only while such a stock has room.
    /// </summary>
    /// <param name="mark">Lets the tutorial find the worker and its boost button.</param>
    public static Worker FieldHand(
        this Site site,
        CropField field,
        Vector2 at,
        Outfit? outfit = null,
        int load = 4,
        string? mark = null
    )
    {
        var worker = site.Employ(FieldHands.Build(outfit ?? FieldHands.Farmer, load), at);
        worker.JobFilter.IncludeField.Add(field);
        var boost = worker.AddBoostSigns();
        if (mark is not null)
        {
            worker.Entity.Add(new TutorialObject { mark = mark });
            boost.Entity.Add(new TutorialObject { mark = mark + TutorialMarks.BoostButtonSuffix });
        }

        return worker;
    }
}
