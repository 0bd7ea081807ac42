/*
 * Finds the static mesh properties of the art's types by reflection and checks, one by one, that a
 * released model is rebuilt with the same vertices. The test data are names and not meshes, so
 * listing them builds no model.
 */
using System.Reflection;
using Tidyvale.Tests.Engine.Graphics;

namespace Tidyvale.Tests.Content.Art;

/// <summary>
/// xUnit runs the tests of one collection in turn, so those of SharedModelTests cannot release
/// models halfway through a test here.
/// </summary>
[Collection(nameof(SharedModelTests))]
public sealed class SharedArtTests
{
    /// <summary>Every shared model of the art, by the type and the name that give it.</summary>
    public static TheoryData<string> SharedMeshes =>
        [
            .. typeof(Palette)
                .Assembly.GetTypes()
                .Where(type => type.Namespace?.StartsWith("Tidyvale.Content.Art", StringComparison.Ordinal) == true)
                .SelectMany(type =>
                    type.GetProperties(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
                )
                .Where(property => property.PropertyType == typeof(Mesh) && property.GetIndexParameters().Length == 0)
                .Select(property => $"{property.DeclaringType!.FullName}.{property.Name}"),
        ];

    [Theory]
    [MemberData(nameof(SharedMeshes))]
    public void AModelThatWasLetGoIsMadeAgainTheSame(string name)
    {
        // The last dot parts the type from the property: "A.B.Oak" gives "A.B" and "Oak".
        var split = name.LastIndexOf('.');
        var type = typeof(Palette).Assembly.GetType(name[..split])!;
        var property = type.GetProperty(
            name[(split + 1)..],
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic
        )!;
        var before = (Mesh)property.GetValue(null)!;

        SharedModels.BeginScene();
        SharedModels.ReleaseUnused();
        var after = (Mesh)property.GetValue(null)!;

        // Without this, a model that was never released would pass by being compared with itself.
        Assert.NotSame(before, after);
        Assert.Equal(before.Vertices.ToArray(), after.Vertices.ToArray());
    }
}
