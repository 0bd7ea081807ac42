/*
 * Builds the ground meshes for plots not yet bought: a slab of earth with rounded corners, a peg
 * at each corner and striped string between them. The two public methods share these steps and
 * differ in soil colour and in what lies on top, either building materials or a ring of litter.
 * Sizes are full widths, and the helpers take half of them, less a margin.
 */
namespace Tidyvale.Content.Templates.Plots;

/// <summary>What lies on a plot until it is bought.</summary>
internal static class ZoneModels
{
    private const float Height = 0.05f;

    /// <summary>Levelled earth, pegged out with string, with the first materials delivered.</summary>
    public static Mesh BuildingPlot(Vector2 size, Theme theme) =>
        MeshBuilder.Model(m =>
        {
            var half = size / 2f - new Vector2(0.3f);
            Earth(m, half, theme.Soil);
            PegOut(m, half);
            m.Add(Props.Logs, new(-half.X + 1.3f, 0f, half.Y - 1.1f), new(0f, 20f, 0f), 0.8f)
                .Add(Props.Crate, new(half.X - 1f, 0f, half.Y - 1f), new(0f, -15f, 0f), 0.8f)
                .Add(Litter.Of(TrashTypeEnum.red)[0], new(half.X - 0.8f, 0f, -half.Y + 0.8f), scale: 0.8f);
        });

    public static Mesh WasteGround(Vector2 size, Theme theme) =>
        MeshBuilder.Model(m =>
        {
            var half = size / 2f - new Vector2(0.3f);
            Earth(m, half, theme.Mud);
            PegOut(m, half);
            for (var i = 0; i < 8; i++)
            {
                // Eight spots 45 degrees apart, stretched to the plot's proportions. The factor of
                // at most 0.85 keeps each spot's centre inside the string, and i % 3 takes the
                // kinds of litter in turn.
                var at =
                    Rotations.Yaw(45f * i + 20f).Rotate(Vector3.Forward) * half.OnGround() * m.Dice.Range(0.6f, 0.85f);
                m.Add(m.Dice.Pick(Litter.Of(TrashKinds.All[i % 3])), at, new(0f, m.Dice.Range(0f, 360f), 0f), 0.75f);
            }
        });

    private static void Earth(MeshBuilder plot, Vector2 half, Color color)
    {
        const float Round = 0.7f;
        var outline = Enumerable
            .Range(0, 16)
            .Select(i =>
            {
                // The half step keeps sine and cosine away from 0, so Sign always picks a corner
                // and each corner gets four points. Corner centres lie 0.4 inside half and the
                // radius is 0.7, so the earth reaches almost 0.3 beyond the pegs. Half must exceed
                // 0.4 both ways, or the corners would cross.
                var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / 16f);
                return new Vector2(MathF.Sign(sin), MathF.Sign(cos)) * (half - new Vector2(Round - 0.3f))
                    + new Vector2(sin, cos) * Round;
            });
        plot.Slab([.. outline], Height, color);
    }

    private static void PegOut(MeshBuilder plot, Vector2 half)
    {
        // In order around the plot, so each pass sets one peg and runs string to the next, and the
        // remainder closes the loop.
        Vector2[] corners = [half, half.WithY(-half.Y), -half, half.WithX(-half.X)];
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            plot.Box(new(0.18f, 0.75f, 0.18f), Props.PaleWood, from.OnGround());
            // Always odd, so each side starts and ends in orange: 5.4 units give 11 dashes.
            var dashes = 2 * (int)Vector2.Distance(from, to) + 1;
            for (var dash = 0; dash < dashes; dash++)
            {
                plot.Rod(Along(dash), Along(dash + 1), 0.05f, dash % 2 == 0 ? Palette.Orange : Palette.White, sides: 3);
            }

            // The string is tied at 0.55 and sags by up to 0.2 between the pegs. The cast matters,
            // since whole-number division would give 0 for every dash but the last point.
            Vector3 Along(int dash) =>
                Vector2.Lerp(from, to, (float)dash / dashes).OnGround(0.55f - 0.2f * Keys.Hop((float)dash / dashes));
        }
    }
}
