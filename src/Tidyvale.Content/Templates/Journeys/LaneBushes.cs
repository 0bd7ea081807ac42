/*
 * Plants a row of bushes north of the level, by turns on the east and west edges of the lane. Each
 * root holds the trigger, the leaves and the animator, while the shrub is a child, so the clip
 * tilts the shrub and leaves the trigger upright.
 */
namespace Tidyvale.Content.Templates.Journeys;

/// <summary>Bushes that have grown into the lane beyond a level, and shed leaves as the truck pushes through.</summary>
internal static class LaneBushes
{
    private const string BushPart = "Bush";
    private const int Count = 4;

    /// <summary>
    /// Finds the shrub by its part name. The swing's limit shrinks with 1 - t, from 24 degrees to
    /// 12 halfway and 0 at the end, so the bush comes to rest upright.
    /// </summary>
    private static readonly AnimatorController s_brushed = new StateGraph()
        .State("still")
        .OneShot("hit", Clip.Once(0.9f).TurnX(BushPart, t => 24f * (1f - t) * Keys.Wave(t, 3f)), fade: 0f);

    public static void Plant(LevelBuilder level)
    {
        for (var i = 0; i < Count; i++)
        {
            var east = level.Plan.LaneX + (i % 2 == 0 ? 0.5f : -0.5f) * LevelPlan.LaneWidth;
            var root = level.Backdrop.Place("Lane bush", new(east, level.Plan.North + 2.8f + 1.9f * i));
            // The shrubs repeat if the theme has fewer than four; an empty list would fail here
            // with a division by zero.
            root.Child(BushPart).Plant(level.Theme.Shrubs[i % level.Theme.Shrubs.Count], yaw: 70f * i);
            root.Add(
                new Volume
                {
                    Center = Vector3.Up,
                    Size = new(2f, 2f, 0.8f),
                    IsTrigger = true,
                }
            );
            root.Add(
                new AnimatedObstacle
                {
                    Anmtr = root.Add(new Animator(s_brushed)),
                    Particles = root.Emitter(ParticleLooks.Leaves, Vector3.Up * 0.8f),
                }
            );
        }
    }
}
