/*
 * Gathers a frame's loose views, instances and outlines into three bakers, then loads each into
 * the batch at the same index, which is the value of its SurfaceKind. Solid and water meshes go
 * straight to their baker, while see-through ones wait in _panes until all are known and can be
 * sorted. Bake must run before the batches are drawn, since they hold what they were last given.
 */
using System.Runtime.InteropServices;

namespace Tidyvale.Desktop.Rendering.Worlds;

/// <summary>What is baked anew in every frame, one batch for each kind of surface: movers, particles and outlines.</summary>
internal sealed class LooseBatches : IDisposable
{
    private const float OutlineUnit = 0.05f;

    private readonly Batch[] _batches = [new(), new(), new()];
    private readonly Baker[] _bakers = [new(), new(), new()];
    private readonly List<MeshInstance> _instances = [];
    private readonly List<Pane> _panes = [];

    public Batch this[SurfaceKind kind] => _batches[(int)kind];

    public void Bake(Stage stage, List<WatchedView> views, in Frustum seen, in Frustum sunlit, Vector3 viewDirection)
    {
        _panes.Clear();
        foreach (var view in views)
        {
            // A caster outside the view can still throw its shadow into it. Instances need no such
            // test, because their surfaces cast none.
            if (seen.Touches(view.Bounds) || (view.Surface.CastsShadow && sunlit.Touches(view.Bounds)))
            {
                Add(view.Mesh, view.View.Transform.WorldMatrix, view.Surface, view.Bounds, viewDirection);
            }
        }

        AddInstances(stage, seen, viewDirection);
        foreach (var outline in stage.Outlines)
        {
            // A marker's outline swings between 1 and 2 times its width: a width of 2 gives 0.1 to
            // 0.2 world units.
            var breath = outline is OutlineMarker ? 1.5f + 0.5f * MathF.Sin(Time.UnscaledNow * 5f) : 1f;
            AddOutline(
                outline.Transform,
                Surface.Of(outline.Color.WithAlpha(1f), unlit: true),
                outline.Width * breath * OutlineUnit
            );
        }

        // Greater depth comes first. The sort is not stable, so the number settles ties and keeps
        // equal panes from swapping between frames: depths 3, 7, 7 are drawn as numbers 1, 2, 0.
        CollectionsMarshal.AsSpan(_panes).Sort(static (a, b) => (b.Depth, a.Number).CompareTo((a.Depth, b.Number)));
        foreach (var pane in _panes)
        {
            _bakers[(int)SurfaceKind.SeeThrough].Add(IndexedMesh.Of(pane.Mesh), pane.Matrix, pane.Surface);
        }

        // Empty bakers are loaded too, or a batch would go on showing the last frame's meshes.
        // Loading also clears the baker for the next frame.
        for (var kind = 0; kind < _batches.Length; kind++)
        {
            _batches[kind].Load(_bakers[kind]);
        }
    }

    public void Dispose() => Array.ForEach(_batches, batch => batch.Dispose());

    private void AddInstances(Stage stage, in Frustum seen, Vector3 viewDirection)
    {
        _instances.Clear();
        foreach (var source in stage.InstanceSources)
        {
            source.CollectInstances(_instances);
        }

        foreach (var instance in _instances)
        {
            var bounds = instance.Mesh.Bounds.Transformed(instance.Matrix);
            if (seen.Touches(bounds))
            {
                Add(instance.Mesh, instance.Matrix, Surface.Of(instance.Color, instance.Unlit), bounds, viewDirection);
            }
        }
    }

    private void Add(Mesh mesh, in Matrix4x4 matrix, in Surface surface, in Bounds bounds, Vector3 viewDirection)
    {
        if (surface.Kind != SurfaceKind.SeeThrough)
        {
            _bakers[(int)surface.Kind].Add(IndexedMesh.Of(mesh), matrix, surface);
        }
        else if (surface.Tint.A > 0f)
        {
            _panes.Add(new Pane(mesh, matrix, surface, Vector3.Dot(bounds.Center, viewDirection), _panes.Count));
        }
    }

    private void AddOutline(Transform part, in Surface ink, float width)
    {
        // A width of 0 would leave the hull unturned, right on top of the shape. A part without an
        // active view is passed over, but its children are still visited.
        if (width > 0f && part.Get<MeshView>() is { IsActiveAndEnabled: true } view)
        {
            _bakers[(int)SurfaceKind.Solid].Add(IndexedMesh.Of(view.Mesh).Hull, part.WorldMatrix, ink, swell: width);
        }

        for (var i = 0; i < part.Children.Count; i++)
        {
            AddOutline(part.Children[i], ink, width);
        }
    }

    /// <summary>Something see-through, waiting for its turn from back to front.</summary>
    private readonly record struct Pane(Mesh Mesh, Matrix4x4 Matrix, Surface Surface, float Depth, int Number);
}
