using System.Reflection;
using Tidyvale.Content.Mall;
using Tidyvale.Desktop.Services;

namespace Tidyvale.Playtest.Sessions;

/// <summary>One player's game on one machine: it steps the frames, survives restarts and collects every error.</summary>
public sealed class GameSession : IDisposable
{
    public const int FramesPerSecond = 60;

    private readonly Host _host;
    private readonly bool _inMall;
    private readonly List<string> _errors = [];
    private readonly HashSet<Type> _enabledInEarlierRuns = [];
    private Run _run;

    public GameSession(Host host, bool inMall = false)
    {
        (_host, _inMall) = (host, inMall);
        _run = Launch();
    }

    /// <summary>Raised where a frame would be drawn.</summary>
    public event Action? Drawing;

    /// <summary>Raised just before a frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised between two frames.</summary>
    public event Action? Stepped;

    public long Frames { get; private set; }

    /// <summary>How long the player has been at it, also while the game's own time stood still.</summary>
    public double Seconds => (double)Frames / FramesPerSecond;

    /// <summary>Each distinct error once, in the order in which they came.</summary>
    public IReadOnlyList<string> Errors => _errors;

    /// <summary>Every type of component that has been enabled, in any run.</summary>
    public IEnumerable<Type> EnabledTypes => _enabledInEarlierRuns.Union(_run.EnabledTypes);

    /// <summary>The names of those components that have not been enabled in any run.</summary>
    public List<string> NeverEnabled(IEnumerable<Type> components) =>
        [
            .. components
                .Where(type => !EnabledTypes.Any(type.IsAssignableFrom))
                .Select(type => type.Name)
                .Order(StringComparer.Ordinal),
        ];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Stepping?.Invoke();
            _run.Step(1f / FramesPerSecond, Drawing);
            Frames++;
            Stepped?.Invoke();
        }
    }

    public void Pass(float seconds) => Step(Maths.CeilToInt(seconds * FramesPerSecond));

    /// <summary>Closes the game as its window would, and starts it again over the same storage.</summary>
    public void Restart() => RestartAfter(TimeSpan.Zero);

    /// <inheritdoc cref="Restart"/>
    public void RestartAfter(TimeSpan absence)
    {
        _run.Quit();
        (_host.Clock as ManualClock)?.Advance(absence);
        _enabledInEarlierRuns.UnionWith(_run.EnabledTypes);
        _run = Launch();

        // The save was written by this very game a moment ago, so anything found wrong with it is the game's fault.
        if (SaveNotice.AtStart is { } notice)
        {
            _errors.Add(
                $"Error: the game's own save failed its check at a restart: {string.Join(", ", notice.KeptAs)}"
            );
        }
    }

    public void Dispose() => _run.Quit();

    private Run Launch()
    {
        var run = new Run(_host, Campaign.Scenes);
        SceneMemory.ReleaseAtEachChange();
        Log.Logged += entry =>
        {
            if (entry.IsError && !_errors.Contains(entry.ToString()))
            {
                _errors.Add(entry.ToString());
            }
        };
        if (_inMall)
        {
            MallScene.Start();
        }
        else
        {
            Campaign.Start();
        }

        return run;
    }
}
