/*
 * Checks that the sorter gathers a still view into a patch, drops it to the loose views as soon as
 * it changes, and that baked faces point outward. The constructor shows one box under a parent;
 * the sorting tests run the sorter for some frames and compare its patch and loose counts. Sixty
 * frames let a view settle, while a single one must be enough for a change to show.
 */
using Tidyvale.Desktop.Rendering.Worlds;

namespace Tidyvale.Tests.Desktop;

public sealed class BatchingTests : RunTest
{
    private static readonly Mesh s_box = MeshBuilder.Model(m => m.Box(Vector3.One, Color.White));

    private static readonly Dictionary<string, Action<MeshView>> s_changes = new()
    {
        ["its parent moves"] = view => view.Transform.Parent!.Position = Vector3.One,
        ["its mesh is swapped"] = view => view.Mesh = Props.Rock,
        ["its shared material glows"] = view =>
            (view.Material.Emission, view.Material.EmissionEnabled) = (Color.White, true),
        ["it is tinted"] = view => view.OwnMaterial.Tint = Color.Black,
    };

    private readonly ViewSorter _sorter = new();
    private readonly MeshView _view;

    public BatchingTests() => _view = World.Create("Parent").Show("Box", s_box);

    public static TheoryData<string> Changes => [.. s_changes.Keys];

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangedViewLeavesItsPatchAtOnceAndSettlesAgain(string change)
    {
        Sort(60);
        Assert.Equal((1, 0), Counts());

        s_changes[change](_view);
        Sort(1);
        Assert.Equal((0, 1), Counts());

        Sort(60);
        Assert.Equal((1, 0), Counts());
    }

    [Fact]
    public void BatchesFollowActivationAndTheEndOfAScene()
    {
        Sort(60);
        _view.Transform.Parent!.Entity.SetActive(false);
        Sort(1);
        Assert.Equal((0, 0), Counts());

        _view.Transform.Parent.Entity.SetActive(true);
        Sort(1);
        Assert.Equal((0, 1), Counts());

        Sort(60);
        Load(_ => { });
        Sort(1);
        Assert.Equal((0, 0), Counts());
    }

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(-1f, 1f)]
    [InlineData(3f, 0.2f)]
    public void BakedFacesAndNormalsPointOutwardUnderAnyScale(float across, float up)
    {
        var baker = new Baker();
        baker.Add(IndexedMesh.Of(Props.Rock), Matrix4x4.CreateScale(across, up, 1f), Surface.Of(_view));

        Assert.All(
            baker.Indices.Select(index => baker.Vertices[index]).Chunk(3),
            corners =>
            {
                // The winding of the corners gives this side as the front. A scale of -1 across
                // mirrors the winding, so the indices must be turned round for it to agree with
                // the stored normal.
                var front = Vector3.Cross(
                    corners[1].Position - corners[0].Position,
                    corners[2].Position - corners[0].Position
                );
                var packed = corners[0].Normal;
                // The normal is packed as signed bytes, X lowest. The casts keep the sign, so a
                // byte of 0x81 reads as -127.
                var normal = new Vector3((sbyte)packed, (sbyte)(packed >> 8), (sbyte)(packed >> 16));
                Assert.InRange(Vector3.Dot(front.Normalized(), normal.Normalized()), 0.98f, 1.001f);
            }
        );
        // Winding and normal could agree and both point inward; the highest corner's normal, which
        // must point up, rules that out.
        var top = baker.Vertices.MaxBy(vertex => vertex.Position.Y);
        Assert.True((sbyte)(top.Normal >> 8) > 0);
    }

    private void Sort(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            _sorter.Sort(Stage.Current.Meshes, Layers.All);
        }
    }

    private (int Patches, int Loose) Counts() => (_sorter.Patches.Count, _sorter.Loose.Count);
}
