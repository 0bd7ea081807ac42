namespace Tidyvale.Tests;

/// <summary>An overlay canvas to put bare elements on, and a finger to work them with.</summary>
public abstract class UiTest : RunTest
{
    protected UiTest() => Root = NewCanvas();

    protected Entity Root { get; }

    protected static Entity NewCanvas(int sortOrder = 0) =>
        new Template<Canvas>(() => Canvas.Overlay("Canvas", sortOrder)).Instantiate().Entity;

    /// <summary>A square that takes input, with its middle at a point of the screen.</summary>
    protected static Entity Square(Entity parent, float x, float y, float side = 200f)
    {
        var square = parent.UiChild("Square").Add(new Image { TakesInput = true }).Entity;
        square.Rect.Size = new(side);
        square.Rect.Position = new(x, y, 0f);
        return square;
    }

    protected static DrawList Draw()
    {
        var list = new DrawList();
        Canvas.DrawAll(list);
        return list;
    }

    protected void PressAt(float x, float y)
    {
        InputFeed.Move(new(x, y));
        InputFeed.Press();
        Step();
    }

    protected void MoveTo(float x, float y)
    {
        InputFeed.Move(new(x, y));
        Step();
    }

    protected void Release()
    {
        InputFeed.Release();
        Step();
    }

    protected void TapAt(float x, float y)
    {
        InputFeed.Tap(new(x, y));
        Step(2);
    }
}
