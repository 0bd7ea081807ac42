namespace Tidyvale.Game.Map.Nodes;

/// <summary>A short line that comes up over a heap that a tap could not mark, and says why.</summary>
public sealed class RefusalNote : Component
{
    /// <summary>Seconds that the line stays.</summary>
    public float seconds = 1.8f;

    /// <summary>The line, switched off; it is moved over the heap that was tapped.</summary>
    public Entity note = null!;

    /// <summary>How far over the heap the line stands, in world units.</summary>
    public float height = 2.2f;

    private float _left;

    /// <summary>Room kept free along the screen's sides, and under its top where the counters are.</summary>
    private static readonly Vector2 s_margin = new(36f, 420f);

    public void ShowOver(Vector3 heap)
    {
        var above = heap + Vector3.Up * height;
        note.Transform.Position = above;

        // Off and on again, so that it pops up anew under a second tap.
        note.SetActive(false);
        note.SetActive(true);
        _left = seconds;
        KeepOnScreen(above);
    }

    /// <summary>Slides the line over the ground until the whole of it is in view, clear of the counters.</summary>
    private void KeepOnScreen(Vector3 above)
    {
        if (Camera.Main is not { } camera || note.GetInChildren<Graphic>()?.Rect is not { } line)
        {
            return;
        }

        // From the line's own size, since it is still popping up from nothing; the camera has no yaw.
        var seen = camera.WorldToScreen(above).XY();
        var pixelsPerUnit = MathF.Abs(camera.WorldToScreen(above + Vector3.Right).X - seen.X);
        var half = line.Size / 2f * note.Transform.LocalScale.X * pixelsPerUnit;
        var inView = Vector2.Clamp(
            seen,
            new Vector2(s_margin.X, 0f) + half,
            Vector2.Max(new Vector2(Screen.Width - s_margin.X, Screen.Height - s_margin.Y) - half, s_margin + half)
        );
        if (inView != seen && camera.ScreenRay(inView).HitGround(above.Y) is { } moved)
        {
            note.Transform.Position = moved;
        }
    }

    protected override void OnUpdate()
    {
        if (_left > 0f && (_left -= Time.Delta) <= 0f)
        {
            note.SetActive(false);
        }
    }
}
