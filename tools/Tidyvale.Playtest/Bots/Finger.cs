namespace Tidyvale.Playtest.Bots;

/// <summary>The bot's only way to act: pointer and wheel, on what is on screen and not covered, twice a second at most.</summary>
public sealed class Finger(GameSession session)
{
    private const float TapSeconds = 0.5f;
    private const float HoldToDragSeconds = 0.4f;

    /// <summary>A target that could not be reached is left alone for so long.</summary>
    private const double SulkSeconds = 10;

    private static readonly Vector2 s_middle = new(Screen.Width / 2f, Screen.Height / 2f);
    private static readonly Vector2 s_longestPan = new(Screen.Width * 0.7f, Screen.Height * 0.5f);

    // By id, so that the bot keeps no scene alive.
    private readonly Dictionary<int, double> _givenUp = [];

    public string LastMove { get; private set; } = "";

    /// <summary>Seconds of play so far.</summary>
    public double Now => session.Seconds;

    private static bool CanPan =>
        Windows.MapIsOpen && CameraController.Instance is { LockedControl: false, IsFlying: false };

    public void Rest(float seconds) => session.Pass(seconds);

    /// <summary>Lets time pass as a move in its own right.</summary>
    public void Watch(float seconds, string what)
    {
        LastMove = $"watch {what}";
        Rest(seconds);
    }

    /// <summary>Taps an object, after panning or scrolling to it if need be. False if nothing was done.</summary>
    public bool Tap(SceneObject? target)
    {
        if (!target.IsVisible() || _givenUp.GetValueOrDefault(target.Id) > Now)
        {
            return false;
        }

        var moved = UiEvents.PointOn(target) is null && BringIntoView(target);
        if (target.IsVisible() && UiEvents.PointOn(target) is { } point)
        {
            TapAt(point, $"{target.Transform.Parent?.Name}/{target.Name}");
        }
        else if (moved)
        {
            LastMove = $"could not reach {target.Transform.Parent?.Name}/{target.Name}";
            _givenUp[target.Id] = Now + SulkSeconds;
        }
        else
        {
            return false;
        }

        return true;
    }

    /// <summary>Taps one of several objects: one that is in view if there is any, or else the first that can be reached.</summary>
    public bool TapAny(IEnumerable<SceneObject?> targets) =>
        targets.Where(target => target.IsVisible()).OrderBy(target => UiEvents.PointOn(target!) is null).Any(Tap);

    public void TapAt(Vector2 point, string what)
    {
        LastMove = $"tap {what} at {point.X:0}, {point.Y:0}";
        InputFeed.Tap(point);
        Rest(TapSeconds);
    }

    /// <summary>Presses a key and lets it go.</summary>
    public void Press(Key key)
    {
        LastMove = $"press {key}";
        InputFeed.Key(key, down: true);
        session.Step();
        InputFeed.Key(key, down: false);
        Rest(TapSeconds);
    }

    /// <summary>Holds a card until it comes loose, and carries it.</summary>
    /// <param name="onto">What it is meant for. Cards make way for a carried one, so the finger follows it.</param>
    public void Carry(Vector2 from, Vector2 to, SceneObject? onto = null)
    {
        LastMove = $"drag from {from.X:0}, {from.Y:0} to {to.X:0}, {to.Y:0}";
        Drag(from, to, HoldToDragSeconds, onto);
        Rest(TapSeconds);
    }

    /// <summary>Drags the map so that what is at this point of the screen, or beyond it, comes to the middle.</summary>
    public bool PanTo(Vector2 point)
    {
        if (!CanPan)
        {
            return false;
        }

        var way = Vector2.Clamp(s_middle - point, -s_longestPan, s_longestPan);
        LastMove = $"pan towards {point.X:0}, {point.Y:0}";
        Drag(s_middle - way / 2f, s_middle + way / 2f, holdSeconds: 0f);
        return true;
    }

    /// <summary>Pans or scrolls until the target can be pressed or the view stops moving. True if it tried.</summary>
    public bool BringIntoView(SceneObject target)
    {
        var tried = false;
        for (var last = Vector2.NaN; target.IsVisible() && UiEvents.PointOn(target) is null; tried = true)
        {
            if (
                target.GetInChildren<Graphic>()?.Rect.ScreenCenter is not { } point
                || Vector2.Distance(point, last) < 5f
                || !MoveView(target, point)
            )
            {
                break;
            }

            last = point;
        }

        return tried;
    }

    private bool MoveView(SceneObject target, Vector2 point)
    {
        if (target.GetInParents<ScrollView>() is not { } list)
        {
            return target.GetInChildren<Graphic>()?.GetInParents<Canvas>()?.InWorld == true && PanTo(point);
        }

        var middle = list.Rect.ScreenCenter;
        if (UiEvents.TopAt(middle)?.GetInParents<ScrollView>() != list)
        {
            return false;
        }

        InputFeed.Move(middle);
        InputFeed.Wheel((point.Y - middle.Y) / ScrollView.PixelsPerNotch);
        Rest(TapSeconds);
        return true;
    }

    private void Drag(Vector2 from, Vector2 to, float holdSeconds, SceneObject? onto = null)
    {
        const int Frames = 18;
        InputFeed.Move(from);
        InputFeed.Press();
        session.Step();
        Rest(holdSeconds);
        for (var frame = 1; frame <= Frames; frame++)
        {
            InputFeed.Move(Vector2.Lerp(from, to, (float)frame / Frames));
            session.Step();
        }

        // Let go at rest, or the map would coast on.
        Rest(0.2f);
        if (onto.Exists() && UiEvents.PointOn(onto) is { } moved && moved != to)
        {
            InputFeed.Move(moved);
            session.Step(2);
        }

        InputFeed.Release();
        session.Step(2);
    }
}
