using System.Diagnostics;

namespace Tidyvale.Playtest.Benchmarks;

/// <summary>Times a session's frames and counts what they allocate. What the bot does between frames is left out.</summary>
public sealed class StepMeter : IDisposable
{
    private readonly GameSession _session;
    private readonly List<double> _milliseconds = [];
    private long _startedAt;
    private long _bytesAtStart;
    private long _bytes;
    private long _builtAtStart;
    private long _built;
    private bool _isLeftOut;

    public StepMeter(GameSession session)
    {
        _session = session;
        session.Stepping += Start;
        session.Stepped += Stop;
    }

    public double MeanMs => _milliseconds.Average();
    public double P99Ms => _milliseconds.Order().ElementAt(_milliseconds.Count * 99 / 100);
    public double LongestMs => _milliseconds.Max();
    public double BytesPerFrame => (double)_bytes / _milliseconds.Count;

    /// <summary>Those bytes, less what new instances made as they were built and came alive.</summary>
    public double BytesPerFrameBesidesBuilds => (double)(_bytes - _built) / _milliseconds.Count;

    /// <summary>Measures the frames that pass inside the action.</summary>
    public static StepMeter Over(GameSession session, Action action) => Over(session, _ => action());

    /// <param name="action">Is given the meter, to leave frames out.</param>
    public static StepMeter Over(GameSession session, Action<StepMeter> action)
    {
        using var meter = new StepMeter(session);
        action(meter);
        return meter;
    }

    /// <summary>Leaves the frame that is being stepped out of every figure.</summary>
    public void LeaveOutThisFrame() => _isLeftOut = true;

    public void Dispose()
    {
        _session.Stepping -= Start;
        _session.Stepped -= Stop;
    }

    private void Start() =>
        (_bytesAtStart, _builtAtStart, _startedAt) = (
            GC.GetAllocatedBytesForCurrentThread(),
            Template.BytesBuilt,
            Stopwatch.GetTimestamp()
        );

    private void Stop()
    {
        if (_isLeftOut)
        {
            _isLeftOut = false;
            return;
        }

        var elapsed = Stopwatch.GetElapsedTime(_startedAt);
        _bytes += GC.GetAllocatedBytesForCurrentThread() - _bytesAtStart;
        _built += Template.BytesBuilt - _builtAtStart;
        _milliseconds.Add(elapsed.TotalMilliseconds);
    }
}
