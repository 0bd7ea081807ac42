namespace Tidyvale.Mall.Movers;

/// <summary>The cancellation of an activity that runs once at a time: beginning it again cancels the last run.</summary>
public sealed class Errand
{
    private CancellationTokenSource? _source;

    /// <summary>True from <see cref="Begin"/> until <see cref="Cancel"/>.</summary>
    public bool IsBegun => _source is not null;

    public CancellationToken Begin()
    {
        Cancel();
        return (_source = new()).Token;
    }

    public void Cancel()
    {
        _source?.Cancel();
        _source?.Dispose();
        _source = null;
    }
}
