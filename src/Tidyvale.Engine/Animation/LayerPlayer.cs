namespace Tidyvale.Engine.Animation;

/// <summary>Where one animator stands in one layer of its controller.</summary>
/// <remarks>The count of plays only tells one play from the next, so a renewed animator keeps it.</remarks>
[Keeps(nameof(_plays))]
internal sealed class LayerPlayer(Animator animator, AnimatorState[] states, float[] values, int channelCount)
{
    // Bounds the work of a frame however fast a state is told to run.
    private const float MostRoundsPerStep = 64f;

    // Two poses in one array. For each channel, the weighted departure from rest in XYZ and the weight in W; then
    // the pose as it stood when a fade started, so that a fade can be interrupted by another without a jump.
    private readonly Vector4[] _poses = new Vector4[2 * channelCount];
    private float _fadeSeconds;
    private float _fadeElapsed;
    private int _state;
    private int _plays;

    public AnimatorState State => states[_state];

    /// <summary>The share of the clip, or of its present round, that has been played.</summary>
    public float Progress { get; private set; }

    private bool IsFading => _fadeElapsed < _fadeSeconds;

    private Span<Vector4> Pose => _poses.AsSpan(0, channelCount);

    private Span<Vector4> FadingPose => _poses.AsSpan(channelCount);

    public bool TryEnter(string name, float fade)
    {
        for (var i = 0; i < states.Length; i++)
        {
            if (states[i].Name == name)
            {
                Enter(i, fade);
                return true;
            }
        }

        return false;
    }

    public void Rewind()
    {
        Pose.Clear();
        Enter(0, fade: 0f);
    }

    /// <summary>Moves on in time. Answers false once nothing more will happen until a parameter changes.</summary>
    public bool Advance(float seconds)
    {
        var playsBefore = _plays;
        TakeTransition(from: Progress, to: Progress, loops: Leading().Loops);
        _fadeElapsed += seconds;

        var (lower, upper, share) = Mix();
        var clip = (share < 0.5f ? lower : upper).Clip;
        var speed = State.SpeedSlot < 0 ? 1f : values[State.SpeedSlot];
        var rounds = seconds * speed / Maths.Lerp(lower.Clip.Seconds, upper.Clip.Seconds, share);
        if (rounds > 0f)
        {
            Play(clip, float.IsInfinity(rounds) ? 1f : MathF.Min(rounds, MostRoundsPerStep));
        }

        return _plays != playsBefore || IsFading || clip.Loops || Progress < 1f;
    }

    /// <summary>Lays this layer over the departures from rest that the layers below have left.</summary>
    public void Overlay(Span<Vector3> departures, BoundChannel[] channels)
    {
        var arrived = IsFading ? Keys.Between(_fadeElapsed, 0f, _fadeSeconds) : 1f;
        var pose = Pose;
        var fadingPose = FadingPose;
        for (var i = 0; i < pose.Length; i++)
        {
            pose[i] = fadingPose[i] * (1f - arrived);
        }

        var (lower, upper, share) = Mix();
        Sample(lower, arrived * (1f - share), channels);
        Sample(upper, arrived * share, channels);
        for (var i = 0; i < pose.Length; i++)
        {
            departures[i] = departures[i] * (1f - pose[i].W) + pose[i].AsVector3();
        }
    }

    private void Sample(PlacedClip placed, float weight, BoundChannel[] channels)
    {
        if (weight <= 0f)
        {
            return;
        }

        var tracks = placed.Clip.Tracks;
        var pose = Pose;
        for (var i = 0; i < tracks.Length; i++)
        {
            var channel = placed.Channels[i];
            pose[channel] += new Vector4(tracks[i].Sample(Progress) - channels[channel].Neutral, 1f) * weight;
        }
    }

    /// <summary>Goes round by round, so that a long frame misses no event and no exit.</summary>
    private void Play(Clip clip, float rounds)
    {
        var play = _plays;
        do
        {
            var from = Progress;
            var to = MathF.Min(from + rounds, 1f);
            rounds = to < 1f ? 0f : rounds - (1f - from);
            Progress = to >= 1f && clip.Loops ? 0f : to;
            foreach (var raised in clip.Events)
            {
                // A handler may start another state or switch the animator off, which ends this play.
                if (raised.At > from && raised.At <= to && play == _plays)
                {
                    animator.Raise(raised);
                }
            }

            if (play == _plays)
            {
                TakeTransition(from, to, clip.Loops, onlyAtExit: true);
            }
        } while (clip.Loops && rounds > 0f && play == _plays);
    }

    private void TakeTransition(float from, float to, bool loops, bool onlyAtExit = false)
    {
        var held = false;
        foreach (var way in State.Transitions)
        {
            var due = way.ExitTime is { } exit ? to >= exit && (!loops || from < exit) : !onlyAtExit;
            if (!due || (held && way.FromAny) || !way.IsOpen(values))
            {
                continue;
            }

            if (way.FromAny && way.To == _state && !way.NeedsTrigger)
            {
                held = true;
                continue;
            }

            way.UseUpTriggers(values);
            Enter(way.To, way.Fade);
            return;
        }
    }

    private void Enter(int state, float fade)
    {
        Pose.CopyTo(FadingPose);
        _state = state;
        _fadeSeconds = fade;
        _fadeElapsed = 0f;
        Progress = 0f;
        _plays++;
    }

    private Clip Leading()
    {
        var (lower, upper, share) = Mix();
        return (share < 0.5f ? lower : upper).Clip;
    }

    private (PlacedClip Lower, PlacedClip Upper, float Share) Mix()
    {
        var clips = State.Clips;
        for (var i = 1; i < clips.Length; i++)
        {
            var value = values[State.BlendSlot];
            if (value < clips[i].At)
            {
                return (clips[i - 1], clips[i], Maths.InverseLerp(clips[i - 1].At, clips[i].At, value));
            }
        }

        return (clips[^1], clips[^1], 0f);
    }
}
