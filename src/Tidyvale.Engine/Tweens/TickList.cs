namespace Tidyvale.Engine.Tweens;

/// <summary>Something that needs the frame only while it moves.</summary>
internal interface ITicker
{
    /// <summary>Belongs to the <see cref="TickList"/>.</summary>
    bool IsListed { get; set; }

    /// <summary>Answers false to be left alone until it is added again.</summary>
    bool Tick();
}

/// <summary>
/// Ticks its members once a frame in the order they came. Whatever stands still is not in it and costs nothing.
/// </summary>
internal sealed class TickList
{
    private readonly List<ITicker?> _members = [];
    private ITicker? _ticking;
    private bool _tickingAddedAgain;

    public TickList(FramePhase phase) => Run.Current.OnPhase(phase, TickAll);

    /// <summary>May have gaps while the members are being ticked.</summary>
    public IReadOnlyList<ITicker?> Members => _members;

    /// <summary>One that is added while the list is being ticked waits for the next frame.</summary>
    public void Add(ITicker member)
    {
        _tickingAddedAgain |= member == _ticking;
        if (!member.IsListed)
        {
            member.IsListed = true;
            _members.Add(member);
        }
    }

    private void TickAll()
    {
        var count = _members.Count;
        for (var i = 0; i < count; i++)
        {
            if (_members[i] is { } member && !Tick(member))
            {
                member.IsListed = false;
                _members[i] = null;
            }
        }

        _ticking = null;
        _members.RemoveAll(static member => member is null);
    }

    private bool Tick(ITicker member)
    {
        _ticking = member;
        _tickingAddedAgain = false;
        try
        {
            return member.Tick() || _tickingAddedAgain;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }
}
