namespace Tidyvale.Tests;

/// <summary>Gives a test a headless run of its own, and fails it on any logged error that it did not expect.</summary>
public abstract class RunTest : IDisposable
{
    protected const float FrameSeconds = 1f / 60f;

    private readonly List<LogEntry> _errors = [];

    protected RunTest() => Run = Listen(new Run());

    protected Run Run { get; private set; }

    public void Dispose()
    {
        Run.Quit();
        GC.SuppressFinalize(this);
        Assert.True(_errors.Count == 0, string.Join("\n", _errors.Distinct().Take(5)));
    }

    /// <summary>Quits and starts a new run, by default on the same host and so over the same storage.</summary>
    protected void Restart(Host? host = null, IEnumerable<SceneDefinition>? scenes = null)
    {
        Run.Quit();
        Run = Listen(new Run(host ?? Run.Host, scenes));
    }

    /// <summary>Replaces the scene with one that is built whole before any of it wakes.</summary>
    protected static void Load(Action<Scene> build, string name = "Test") =>
        World.LoadNow(new SceneDefinition(name, build));

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Run.Step(FrameSeconds);
        }
    }

    protected void Play(float seconds) => Step(Maths.RoundToInt(seconds / FrameSeconds));

    protected void PlayUntil(Func<bool> condition, float withinSeconds = 60f)
    {
        for (var played = 0f; !condition(); played += FrameSeconds)
        {
            Assert.True(played < withinSeconds, $"Still waiting after {withinSeconds} s. {_errors.FirstOrDefault()}");
            Step();
        }
    }

    /// <summary>Asserts that an error holding the text was logged, and forgives it.</summary>
    protected void ExpectError(string text) =>
        Assert.True(_errors.RemoveAll(error => error.Text.Contains(text)) > 0, $"No error holds \"{text}\".");

    private Run Listen(Run run)
    {
        Log.Logged += entry =>
        {
            if (entry.IsError)
            {
                _errors.Add(entry);
            }
        };
        return run;
    }
}
