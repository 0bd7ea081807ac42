/*
 * Paints icons, model pictures and font glyphs in software and inspects single pixels. Each test
 * picks points where a wrong paint order, a mirrored image or a flipped one would give another
 * colour.
 */
namespace Tidyvale.Tests.Engine.Graphics;

public sealed class PaintingTests
{
    private static readonly Color s_red = new(1f, 0f, 0f);
    private static readonly Color s_blue = new(0f, 0f, 1f);

    /// <summary>
    /// Shapes are centred on pixel (50, 50), and red sits in the lowest byte. The hole has radius
    /// 10 and the outline is 5 wide: (50, 57) is 7 from the centre and black, while the centre
    /// itself stays clear. (50, 92) is 42 out, just beyond the red circle's 40.
    /// </summary>
    [Theory]
    [InlineData(50, 75, 0xFF0000FF)]
    [InlineData(50, 92, 0xFF000000)]
    [InlineData(75, 50, 0xFFFF0000)]
    [InlineData(50, 57, 0xFF000000)]
    [InlineData(50, 50, 0u)]
    [InlineData(2, 2, 0u)]
    public void AnIconIsPaintedBackToFrontAndOutlinedAlsoInItsHoles(int x, int y, uint pixel)
    {
        var icon = new IconSprite(
            IconShape.Circle(s_red, default, 40f),
            IconShape.Polygon(s_blue, 0f, new(15f, 10f), new(35f, 0f), new(15f, -10f)),
            IconShape.Circle(Color.White, default, 10f) with
            {
                Erases = true,
            }
        )
        {
            Outline = 5f,
            OutlineColor = Color.Black,
        };

        Assert.Equal(pixel, icon.Paint(100, 100).Pixels[y * 100 + x]);
    }

    /// <summary>
    /// The small red box stands nearer, up and to the right. Rows count from the bottom, so it must
    /// cover (48, 48) and leave the blue box visible to its left and below.
    /// </summary>
    [Fact]
    public void AModelIsPicturedTheRightWayRoundWithNearThingsInFront()
    {
        var model = MeshBuilder.Model(m => m.Box(Vector3.One, s_red, new(0.5f, 1f, -2f)).Box(new(2f), s_blue));

        var picture = new ModelSprite(model) { Yaw = 0f, Pitch = 0f }.Paint(64, 64);

        Assert.True(picture.ColorAt(48, 48) is { R: > 0.7f, B: 0f });
        Assert.True(picture.ColorAt(16, 48) is { R: 0f, B: > 0.7f });
        Assert.True(picture.ColorAt(48, 16) is { R: 0f, B: > 0.7f });
    }

    [Fact]
    public void TheFontsHaveWhatNumbersNeedAndTheirFieldsStandUpright()
    {
        foreach (var font in (Font[])[Font.Bold, Font.SemiBold])
        {
            // The escapes are the no-break space, the narrow no-break space, the minus sign and
            // the multiplication sign.
            Assert.All("0K%\u00A0\u202F\u2212\u00D7", character => Assert.False(font.GetGlyph(character).IsMissing));

            var field = font.PaintField(font.GetGlyph('L'));
            // Takes fractions of the field's size, with y counted from the bottom, and returns the
            // alpha there.
            float At(float x, float y) => field.ColorAt((int)(x * field.Width), (int)(y * field.Height)).A;
            Assert.True(At(0.65f, 0.23f) > 0.5f, "The foot of an L is inked.");
            Assert.True(At(0.65f, 0.77f) < 0.5f, "Above the foot is bare.");
        }
    }
}
