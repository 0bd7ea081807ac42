namespace Tidyvale.Game.Toolkit.Observables;

/// <summary>
/// The listeners of an event, kept in a list rather than joined into one delegate, so that listeners who come and go
/// make nothing new. A call goes to those there were when it began, as with a delegate: one that comes meanwhile is
/// first heard at the next call, one that goes is still heard, and removing takes away the latest equal listener.
/// A mutable struct, so that it costs its owner no object more: hold it in a field made with <c>new()</c>, and never
/// copy it.
/// </summary>
internal struct Listeners<TListener>
    where TListener : Delegate
{
    private readonly List<TListener> _listeners = [];

    // The listeners of the call under way, copied so that the list may change while they are called.
    private TListener[] _calling = [];
    private bool _isCalling;

    public Listeners() { }

    public void Add(TListener? listener)
    {
        if (listener is not null)
        {
            _listeners.Add(listener);
        }
    }

    public void Remove(TListener? listener)
    {
        if (listener is not null && _listeners.LastIndexOf(listener) is var index and >= 0)
        {
            _listeners.RemoveAt(index);
        }
    }

    /// <summary>Hands each listener to <paramref name="call"/>, which is best static, so as to make nothing.</summary>
    public void Tell<TArgument>(TArgument argument, Action<TListener, TArgument> call)
    {
        var count = _listeners.Count;
        if (count == 0)
        {
            return;
        }

        // A call made by a listener runs whole inside the outer one, over a copy of its own.
        var isOuter = !_isCalling;
        var calling = isOuter ? CallingRoom(count) : new TListener[count];
        _listeners.CopyTo(calling);
        _isCalling = true;
        try
        {
            for (var i = 0; i < count; i++)
            {
                call(calling[i], argument);
            }
        }
        finally
        {
            Array.Clear(calling, 0, count);
            _isCalling = !isOuter;
        }
    }

    private TListener[] CallingRoom(int count) => _calling.Length >= count ? _calling : _calling = new TListener[count];
}
