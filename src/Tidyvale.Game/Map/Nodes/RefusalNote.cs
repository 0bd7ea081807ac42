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

    public void ShowOver(Vector3 heap)
    {
        note.Transform.Position = heap + Vector3.Up * height;

        // Off and on again, so that it pops up anew under a second tap.
        note.SetActive(false);
        note.SetActive(true);
        _left = seconds;
    }

    protected override void OnUpdate()
    {
        if (_left > 0f && (_left -= Time.Delta) <= 0f)
        {
            note.SetActive(false);
        }
    }
}
