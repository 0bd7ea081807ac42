namespace Tidyvale.Game.Services.Sounds;

/// <summary>One playing effect, on an object of its own.</summary>
public sealed class SoundEmitter
{
    internal SoundEmitter(AudioSource source, bool reusable)
    {
        AS = source;
        Reusable = reusable;
    }

    public AudioClip AC { get; private set; } = null!;

    public AudioSource AS { get; }

    public Entity GO => AS.Entity;

    public bool KillOnSoundEnd { get; private set; }

    /// <summary>Game seconds left; one that starts at 0 or less has no limit.</summary>
    public float lifespan { get; set; }

    /// <summary>Its object is switched off when the sound ends, to sound again, instead of being destroyed.</summary>
    internal bool Reusable { get; }

    internal SoundEmitter Arm(AudioClip clip, float seconds, bool killOnSoundEnd)
    {
        (AC, lifespan, KillOnSoundEnd) = (clip, seconds, killOnSoundEnd);
        return this;
    }

    /// <summary>Counts one frame, and puts the object away when its time is up or its sound is over.</summary>
    /// <returns>Whether the sound is over.</returns>
    internal bool Expire()
    {
        if (!AS.Exists())
        {
            return true;
        }

        var timeIsUp = lifespan > 0f && (lifespan -= Time.Delta) <= 0f;
        var soundIsOver = KillOnSoundEnd && (!AS.IsPlaying || AS.Position >= AC.Length * AS.Pitch);
        if (timeIsUp || soundIsOver)
        {
            if (Reusable)
            {
                GO.SetActive(false);
            }
            else
            {
                GO.Destroy();
            }

            return true;
        }

        return false;
    }
}
