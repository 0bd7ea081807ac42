/*
 * Checks that mesh builders do not disturb one another, whether nested, run in turn or continued
 * after a build. Each test takes a plain box as its measure and compares vertices with it.
 */
namespace Tidyvale.Tests.Content.Art;

public sealed class MeshBuilderTests
{
    private static readonly Action<MeshBuilder> s_box = m => m.Box(Vector3.One, Color.White);

    [Fact]
    public void ModelsBuiltInsideAnotherAndOneAfterAnotherKeepTheirOwnCorners()
    {
        var box = MeshBuilder.Model(s_box);
        var large = MeshBuilder.Model(m =>
        {
            // Each round builds a box while the large model is still being built, and sets it one
            // unit further along X, from 0 to 399.
            for (var i = 0; i < 400; i++)
            {
                m.Add(MeshBuilder.Model(s_box), at: new(i, 0f, 0f));
            }
        });
        var again = MeshBuilder.Model(s_box);

        Assert.Equal(400 * box.Vertices.Length, large.Vertices.Length);
        Assert.Equal(box.Vertices.ToArray(), again.Vertices.ToArray());
        // The first box was added at 0, so its corners must match the plain box unmoved.
        Assert.Equal(box.Vertices.ToArray(), large.Vertices[..box.Vertices.Length].ToArray());
        Assert.Equal(399f + box.Bounds.Max.X, large.Bounds.Max.X, 4);
    }

    [Fact]
    public void ABuilderThatGoesOnAfterABuildKeepsWhatItHad()
    {
        var builder = new MeshBuilder();
        s_box(builder);
        var first = builder.Build();
        var box = first.Vertices.ToArray();
        // Another model comes in between, and must touch neither the builder nor its first mesh.
        _ = MeshBuilder.Model(m => m.Ball(Vector3.One, Color.Black));
        s_box(builder);
        builder.Box(Vector3.One, Color.White, Vector3.UnitY);

        Assert.Equal(box, first.Vertices.ToArray());
        Assert.Equal(box, builder.Build().Vertices[..box.Length].ToArray());
        // Two boxes from s_box and one added directly.
        Assert.Equal(3 * box.Length, builder.Build().Vertices.Length);
    }
}
