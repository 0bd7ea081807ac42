namespace Tidyvale.Tests.Engine.Graphics;

public sealed class VertexTests
{
    [Fact]
    public void AVertexGivesBackExactlyTheColourItWasGiven()
    {
        // Colours past the first thousand make the list of colours grow while earlier vertices still read from it.
        var colours = Enumerable.Range(0, 3000).Select(i => new Color(i / 3000f, 0.1f * (i % 7), 1f / (i + 3), 0.5f));
        var vertices = colours.Select(colour => new Vertex(Vector3.UnitX, Vector3.UnitY, colour)).ToArray();

        Assert.Equal(colours, vertices.Select(vertex => vertex.Color));
        var tinted = vertices[5] with { Color = new Color(0.3f, 0.2f, 0.1f) };
        Assert.Equal(new Color(0.3f, 0.2f, 0.1f), tinted.Color);
        Assert.Equal(vertices[5].Position, tinted.Position);
        Assert.Equal(new Vertex(Vector3.UnitX, Vector3.UnitY, colours.ElementAt(9)), vertices[9]);
        Assert.NotEqual(vertices[9], vertices[10]);
    }
}
