namespace Tidyvale.Game.Services.Sounds;

/// <summary>One playing effect, on an object of its own.</summary>
public sealed class SoundEmitter(AudioClip clip, AudioSource source, float seconds, bool killOnSoundEnd)
{
    public AudioClip AC => clip;

    public AudioSource AS => source;

    public Entity GO => source.Entity;

    public bool KillOnSoundEnd => killOnSoundEnd;

    /// <summary>Game seconds left; one that starts at 0 or less has no limit.</summary>
    public float lifespan { get; set; } = seconds;

    /// <summary>Counts one frame, and destroys the object when its time is up or its sound is over.</summary>
    /// <returns>Whether the object is gone.</returns>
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
            GO.Destroy();
            return true;
        }
        return false;
    }
}
