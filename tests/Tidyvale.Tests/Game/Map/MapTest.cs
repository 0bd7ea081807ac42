namespace Tidyvale.Tests.Game.Map;

/// <summary>Plays on small kit-made levels, and handles the map as a player does.</summary>
public abstract class MapTest : GameTest
{
    protected static CameraController Map => CameraController.Instance!;
    protected static Vector3 Focus => Map.focusPoint.Position;
    protected static float Zoom => Map.virtualCamera.OrthoSize;
    protected static TrashGrid Grid => Facility.Current!.MyGrid!;

    /// <summary>A point of the screen that shows nothing but grass in these levels.</summary>
    protected static Vector2 OpenGround => new(900f, 700f);

    /// <summary>The level as the latest load of the scene declared it.</summary>
    protected LevelBuilder Level { get; set; } = null!;

    protected Dump Dump => Level.Dump;

    /// <summary>Starts a level with that dump, and waits until the opening flight is over.</summary>
    protected void BootLevel(string trash = "ppp", Action<LevelBuilder>? more = null)
    {
        Boot(
            OneLevel(level =>
            {
                Level = level;
                level.TrashGrid(trash, at: new(0f, 1f));
                more?.Invoke(level);
            })
        );
        PlayUntil(() => Map.PreviewFinished);
    }

    protected void Drag(Vector2 from, Vector2 by, int frames = 10, bool release = true)
    {
        InputFeed.Move(from);
        InputFeed.Press();
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            InputFeed.Move(from + by * frame / frames);
            Step();
        }

        if (release)
        {
            InputFeed.Release();
            Step();
        }
    }

    protected void TapHeap(TrashNode heap) => Tap(heap.GetInChildren<Button>()!);

    protected void AssertThePlayerCanPan()
    {
        var before = Focus;
        Drag(OpenGround, new(Focus.X > 0f ? 150f : -150f, 0f));
        Assert.True(MathF.Abs(Focus.X - before.X) > 1f, $"The map did not follow a drag from {before} at zoom {Zoom}.");
    }

    /// <summary>Closes the game, edits its save, and starts it again.</summary>
    protected void RebootWith(Action<PlayerData> edit)
    {
        Data.SaveData();
        Facility.Current!.Entity.SetActive(false);
        edit(Data);
        Reboot(onlyNewestSave: true);
    }
}
