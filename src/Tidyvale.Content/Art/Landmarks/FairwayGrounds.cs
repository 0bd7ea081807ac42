namespace Tidyvale.Content.Art.Landmarks;

/// <summary>The mown grounds of the golf club.</summary>
internal static class FairwayGrounds
{
    private static readonly Color[] s_stripes = [Color.Hex(0x86D35A), Color.Hex(0x72C651)];

    /// <summary>A striped lawn that lies under any paving.</summary>
    public static Mesh Lawn(Vector2 size) =>
        MeshBuilder.Model(m =>
        {
            var stripes = (int)size.Y;
            for (var i = 0; i < stripes; i++)
            {
                var north = size.Y * ((i + 0.5f) / stripes - 0.5f);
                m.Tile(new(size.X, size.Y / stripes), s_stripes[i % 2], new(0f, 0.005f, north));
            }
        });
}
