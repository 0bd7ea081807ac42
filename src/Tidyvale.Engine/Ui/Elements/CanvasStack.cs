using System.Runtime.InteropServices;

namespace Tidyvale.Engine.Ui.Elements;

/// <summary>The enabled canvases of a run, and the order in which they are seen.</summary>
internal sealed class CanvasStack
{
    private static readonly RunLocal<CanvasStack> s_current = new(() => new CanvasStack());

    /// <summary>A world canvas whose origin lies outside this part of the viewport cannot reach into view.</summary>
    private static readonly Region s_nearView = new(new(-0.75f, -0.5f), new(1.75f, 1.5f));

    private readonly HashSet<Canvas> _enabled = [];
    private readonly List<Canvas> _visible = [];
    private readonly List<(bool IsOverlay, int SortOrder, float Nearness, int Turn)> _places = [];

    public static CanvasStack Current => s_current.Value;

    public void Add(Canvas canvas) => _enabled.Add(canvas);

    public void Remove(Canvas canvas) => _enabled.Remove(canvas);

    /// <summary>Good until the next call.</summary>
    public ReadOnlySpan<Canvas> BackToFront()
    {
        _visible.Clear();
        _places.Clear();
        foreach (var canvas in _enabled)
        {
            var seen = canvas.Camera?.WorldToViewport(canvas.Transform.Position) ?? Vector3.Zero;
            if (seen.Z >= 0f && s_nearView.Contains(seen.XY()))
            {
                _visible.Add(canvas);
                _places.Add((!canvas.InWorld, canvas.SortOrder, -seen.Z, canvas.Rank.Turn));
            }
        }

        var visible = CollectionsMarshal.AsSpan(_visible);
        CollectionsMarshal.AsSpan(_places).Sort(visible);
        return visible;
    }
}
