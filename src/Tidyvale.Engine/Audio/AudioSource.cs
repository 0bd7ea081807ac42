namespace Tidyvale.Engine.Audio;

/// <summary>Plays a clip. Its position follows real time whether or not anything can be heard.</summary>
public sealed class AudioSource : Component
{
    private const float WidestPan = 0.6f;

    public AudioClip? Clip;
    public float Volume = 1f;

    /// <summary>Playback speed. At 0 the source stands silent but still counts as playing.</summary>
    public float Pitch = 1f;
    public bool Loop;

    /// <summary>0 is heard alike everywhere; 1 fades and pans with the source's place.</summary>
    public float SpatialBlend;
    public AudioGroup Group;

    /// <summary>The distance from the listener's line of sight at which fading begins.</summary>
    public float FullVolumeDistance = 10f;

    /// <summary>The distance from the listener's line of sight at which nothing is heard.</summary>
    public float SilentDistance = 26f;

    private float _position;
    private Voice? _voice;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position
    {
        get => _position;
        set
        {
            _position = Math.Clamp(value, 0f, Clip?.Length ?? 0f);
            ReleaseVoice();
        }
    }

    /// <summary>Plays from <see cref="Position"/>, or from the start when already playing.</summary>
    public void Play()
    {
        if (IsPlaying)
        {
            Stop();
        }
        IsPlaying = Clip is not null && IsActiveAndEnabled;
    }

    public void Stop()
    {
        IsPlaying = false;
        Position = 0f;
    }

    protected override void OnDisable() => Stop();

    protected override void OnLateUpdate()
    {
        if (!IsPlaying || Clip is null)
        {
            return;
        }

        // Sounding here and not in Play lets a caller set the volume, the loop and the group in any order.
        Sound(Clip);
        _position += Time.UnscaledDelta * MathF.Max(Pitch, 0f);
        if (Loop)
        {
            _position %= Clip.Length;
        }
        else if (_position >= Clip.Length)
        {
            // The speakers run a little behind, so the voice is left to end by itself.
            _voice = null;
            Stop();
        }
    }

    private void Sound(AudioClip clip)
    {
        if (Run.Current.Host.Mixer is not { } mixer)
        {
            return;
        }

        var (gain, pan) = Place();
        var settings = new VoiceSettings(Volume * gain, pan, Pitch, Loop, Group);
        if (_voice is null)
        {
            _voice = mixer.Start(clip, settings, _position);
        }
        else
        {
            mixer.Change(_voice, settings);
        }
    }

    private (float Gain, float Pan) Place()
    {
        if (SpatialBlend <= 0f || AudioListener.Active is not { } listener)
        {
            return (1f, 0f);
        }

        var offset = listener.OffsetOf(Transform.Position);
        var fade = Maths.InverseLerp(FullVolumeDistance, SilentDistance, offset.Length());
        var side = Math.Clamp(offset.X / FullVolumeDistance, -1f, 1f);
        return (1f - fade * SpatialBlend, side * WidestPan * SpatialBlend);
    }

    private void ReleaseVoice()
    {
        if (_voice is not null)
        {
            Run.Current.Host.Mixer?.Stop(_voice);
            _voice = null;
        }
    }
}
