using System.IO;
using System.Text.RegularExpressions;
using Tidyvale.Desktop.Windowing;

namespace Tidyvale.Playtest.Touring;

/// <summary>Takes a picture of each level new, half done and done, of each window, and of each thing the tutorial shows.</summary>
/// <param name="width">The width of the pictures, in pixels.</param>
public sealed class Photographer(GameSession session, GameWindow window, string folder, int width)
{
    /// <summary>A sight is taken once it has lasted so long, and its animations have settled.</summary>
    private const double SettleSeconds = 0.45;
    private const int FramesBetweenLooks = 3;

    private readonly HashSet<string> _taken = [];
    private Dictionary<string, double> _seenSince = [];
    private int _pictures;

    /// <summary>Counts the bot's purchases; if given, the level is also taken once after each of them.</summary>
    public Func<int>? Purchases { get; init; }

    private static bool IsUnderClouds =>
        World.FindAll<FogOfWar>().Exists(fog => fog.GetAllInChildren<MeshView>().Exists(HidesTheMiddle));

    public static string FileName(int number, string sight) =>
        $"{number:000}-{Regex.Replace(sight, "[^A-Za-z0-9]+", "-").Trim('-').ToLowerInvariant()}.png";

    /// <summary>Call it where a frame would be drawn.</summary>
    public void Look()
    {
        if (session.Frames % FramesBetweenLooks != 0)
        {
            return;
        }

        _seenSince = Sights()
            .Distinct()
            .ToDictionary(sight => sight, sight => _seenSince.GetValueOrDefault(sight, session.Seconds));
        foreach (var (sight, since) in _seenSince)
        {
            if (session.Seconds - since >= SettleSeconds && _taken.Add(sight))
            {
                window.SavePicture(Path.Combine(folder, FileName(++_pictures, sight)), width);
            }
        }
    }

    private IEnumerable<string> Sights()
    {
        if (!PlayerData.CurrentData.PrivacyAgreed)
        {
            yield return "consent";
        }

        if (LevelMark.Current is not { Cycle: 0 } || Facility.Instance is not { } level)
        {
            yield break;
        }

        if (GameManager.Instance.advertisementActive)
        {
            yield return "advertisement";
        }

        foreach (var screen in World.FindAll<UIScreen>().Where(screen => !screen.IsMainScreen()))
        {
            yield return $"screen {screen.GetType().Name}";
        }

        if (
            TutorialManager.Instance is { } tutorial
            && tutorial.GetCurrentTutorialStage() is { } stage
            && stage.Get<StageCaption>()?.Line is not null
        )
        {
            yield return $"lesson {stage.id} {Pointing(tutorial)}";
        }

        if (Windows.MapIsOpen && !IsUnderClouds)
        {
            yield return $"level {level.UID} {Progress(level)}";
            if (Purchases?.Invoke() is > 0 and var bought)
            {
                yield return $"level {level.UID} after purchase {bought}";
            }
        }
    }

    private static bool HidesTheMiddle(MeshView cloud) =>
        Vector2.Distance(Camera.Main.WorldToViewport(cloud.Transform.Position).XY(), new(0.5f, 0.4f)) < 0.3f;

    private static string? Pointing(TutorialManager tutorial) =>
        !tutorial.PointerHand.IsVisible() ? null
        : tutorial.DemonstratedDrag is not null ? "drag"
        : UiEvents.TopAt(tutorial.pointer.Position.XY())?.Name;

    private static string Progress(Facility level) =>
        TutorialObject.FindTarget(TutorialMarks.NextLevelButton) is not null ? "done"
        : level.MyGrid?.CleanPercent >= 0.45f ? "half done"
        : "new";
}
