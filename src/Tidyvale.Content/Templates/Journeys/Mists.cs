/*
 * Adds two kinds of cover to a parent entity: a bank of particles that drifts for as long as its
 * emitters play, and a grid of cloud meshes that a FogOfWar can move aside. Both are drawn unlit
 * with the shapes from JourneyModels, whose shading is in their vertex colours. The caller keeps
 * what is returned, in order to stop the one or part the other.
 */
namespace Tidyvale.Content.Templates.Journeys;

/// <summary>The clouds that keep the rest of the valley out of sight.</summary>
internal static class Mists
{
    /// <summary>
    /// Less than the width of a cloud, so neighbours overlap. Rows are closer still, 7.5 * 0.8 = 6
    /// apart.
    /// </summary>
    private const float CloudSpacing = 7.5f;

    /// <summary>A bank of drifting puffs along a line from west to east, which sinks when it is stopped.</summary>
    public static List<Particles> AddFogBank(this Entity parent, float width)
    {
        // One look serves all four emitters. Puffs grow from nothing in the first quarter of their
        // life and shrink away in the last, so none pops in or out.
        var look = new ParticleSettings(JourneyModels.Puff)
        {
            Rate = 2f,
            Prewarm = true,
            Life = (4f, 5.5f),
            Speed = (0.15f, 0.35f),
            Size = (3f, 4.8f),
            Direction = Vector3.Right,
            Spread = (0f, 30f),
            Area = new(width / 4f, 0.8f, 2.5f),
            Unlit = true,
            SizeOverLife = Keys.Smooth((0f, 0f), (0.25f, 1f), (0.75f, 1f), (1f, 0f)),
        };
        // Each emitter covers a quarter of the width: for 20 units the centres are at -7.5, -2.5,
        // 2.5 and 7.5, and each area is 5 wide.
        return
        [
            .. Enumerable
                .Range(0, 4)
                .Select(i => parent.Emitter(look, new((i - 1.5f) * width / 4f, 0.8f, 0f), playing: true)),
        ];
    }

    /// <summary>Clouds over a rectangle, which part to either side, the southern ones first.</summary>
    public static FogOfWar AddClouds(this Entity parent, Vector2 from, Vector2 to)
    {
        var fog = parent.Add(new FogOfWar { moveDelay = 0f });
        var white = new Material { Unlit = true };
        // Seeded by the south edge, so the same rectangle gets the same clouds each time.
        var dice = new Dice((int)from.Y);
        for (var (north, row) = (from.Y, 0); north < to.Y; north += CloudSpacing * 0.8f, row++)
        {
            // Odd rows start half a spacing, 3.75, farther east, so that their clouds cover the
            // gaps in the row before.
            for (var east = from.X + row % 2 * CloudSpacing / 2f; east <= to.X; east += CloudSpacing)
            {
                var at = (new Vector2(east, north) + dice.InsideUnitCircle).OnGround(dice.Range(2f, 3.2f));
                var cloud = parent.Show(
                    "Cloud",
                    dice.Pick(JourneyModels.Clouds),
                    at,
                    dice.Range(0f, 360f),
                    dice.Range(1f, 1.2f)
                );
                (cloud.Material, cloud.CastsShadow) = (white, false);
                // Added row by row from the south, and this order is the order of parting. The
                // side comes from the grid position before the random shift: west of x = 0 a cloud
                // leaves westward, otherwise eastward.
                fog.cloudsAnimators.Add(
                    cloud.Entity.Add(
                        new MoveAnimator
                        {
                            root = cloud.Transform,
                            startPos = at,
                            endPos = at + new Vector3(east < 0f ? -45f : 45f, 4f, 0f),
                            duration = 1.8f,
                        }
                    )
                );
            }
        }

        return fog;
    }
}
