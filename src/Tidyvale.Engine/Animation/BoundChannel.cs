namespace Tidyvale.Engine.Animation;

/// <summary>A channel tied to a real part, whose rest value it remembers. A missing part is simply not moved.</summary>
internal struct BoundChannel
{
    private readonly ChannelKind _kind;
    private readonly Transform? _part;
    private readonly IFadeable? _fadeable;
    private readonly Vector3 _rest;
    private readonly Quaternion _restRotation;
    private readonly float _neutral;
    private Vector3 _written;

    public BoundChannel(Channel channel, Transform root)
    {
        _kind = channel.Kind;
        _part = Animator.FindPart(root, channel.Part);
        if (_part is null)
        {
            return;
        }

        _restRotation = _part.LocalRotation;
        _fadeable = _kind == ChannelKind.Alpha ? _part.Get<IFadeable>() : null;
        _rest = _kind == ChannelKind.Scale ? _part.LocalScale : _part.LocalPosition;
        _neutral = _kind switch
        {
            ChannelKind.Scale => 1f,
            ChannelKind.Active when _part.Entity.ActiveSelf => 1f,
            ChannelKind.Alpha => _fadeable?.Alpha ?? 1f,
            _ => 0f,
        };
    }

    /// <summary>The track value that leaves the part at rest: the same on every axis, so one number is kept.</summary>
    public readonly Vector3 Neutral => new(_neutral);

    /// <summary>Writes only changes, so a part at rest is free for other code to move.</summary>
    public void Write(Vector3 departure)
    {
        if (departure == _written || !_part.Exists())
        {
            return;
        }

        _written = departure;
        var value = Neutral + departure;
        switch (_kind)
        {
            case ChannelKind.Position:
                _part.LocalPosition = _rest + value;
                break;
            case ChannelKind.Rotation:
                _part.LocalRotation = _restRotation * Rotations.Euler(value);
                break;
            case ChannelKind.Scale:
                _part.LocalScale = _rest * value;
                break;
            case ChannelKind.Active:
                _part.Entity.SetActive(value.X > 0.5f);
                break;
            case ChannelKind.Alpha:
                _fadeable?.Alpha = value.X;
                break;
        }
    }
}
