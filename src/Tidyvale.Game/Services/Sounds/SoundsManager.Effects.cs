namespace Tidyvale.Game.Services.Sounds;

public sealed partial class SoundsManager
{
    private const int ShortestName = 2;

    /// <summary>What a sound that is heard alike everywhere is attached to.</summary>
    public static Entity? LastCamera => Listener?.Entity;

    /// <summary>Plays a sound that is heard alike everywhere.</summary>
    public static SoundEmitter? CreateSoundOnCamera(string Name, float Lifespan = 2f, bool KillOnEnd = true) =>
        CreateSoundOnCamera(RandomClipFromBank(Name), Lifespan, KillOnEnd);

    public static SoundEmitter? CreateSoundOnCamera(SoundClip? clip, float Lifespan, bool KillOnEnd) =>
        CreateFlatSoundOnObject(clip, Lifespan, KillOnEnd, LastCamera, UiEmitterTemplate);

    public static SoundEmitter? CreateSoundOnPos(string Name, float Lifespan, bool KillOnSoundEnd, Vector3 Pos) =>
        CreateSpatialSoundOnPos(RandomClipFromBank(Name), Lifespan, KillOnSoundEnd, Pos);

    public static SoundEmitter? CreateSoundOnObject(string Name, float Lifespan, bool KillOnSoundEnd, Entity? Obj) =>
        CreateSpatialSoundOnObject(RandomClipFromBank(Name), Lifespan, KillOnSoundEnd, Obj, WorldEmitterTemplate);

    public static SoundEmitter? CreateSpatialSoundOnPos(SoundClip? clip, float lifespan, bool killOnEnd, Vector3 at) =>
        clip is not null && Instance is { } manager
            ? manager.Emit(manager.worldEmitterTemplate.Instantiate(at, Quaternion.Identity), clip, lifespan, killOnEnd)
            : null;

    public static SoundEmitter? CreateSpatialSoundOnObject(
        SoundClip? clip,
        float lifespan,
        bool killOnEnd,
        Entity? holder,
        Template<AudioSource>? template
    )
    {
        if (clip is null || template is null || !holder.Exists() || Instance is not { } manager)
        {
            return null;
        }

        var source = template.Instantiate(holder.Transform.Position, Quaternion.Identity, holder.Transform);
        return manager.Emit(source, clip, lifespan, killOnEnd);
    }

    public static SoundEmitter? CreateFlatSoundOnObject(
        SoundClip? clip,
        float lifespan,
        bool killOnEnd,
        Entity? holder,
        Template<AudioSource>? template
    )
    {
        var emitter = CreateSpatialSoundOnObject(clip, lifespan, killOnEnd, holder, template);
        emitter?.AS.SpatialBlend = 0f;
        return emitter;
    }

    public static SoundClip? RandomClipFromBank(string? id) =>
        Instance?.FindBank(id) is { } bank ? RandomClipFromList(bank.Clips) : null;

    public static SoundClip? RandomClipFromList(List<SoundClip> clips) =>
        clips.Count == 0 ? null : clips[Rng.Range(0, clips.Count)];

    /// <summary>The bank that an id names. Only the first group of that name is searched.</summary>
    public SoundBank? FindBank(ReadOnlySpan<char> id)
    {
        Span<Range> parts = stackalloc Range[3];
        if (id.Split(parts, ':') < 2 || id[parts[0]].Length < ShortestName || id[parts[1]].Length < ShortestName)
        {
            return null;
        }

        foreach (var group in Groups)
        {
            if (id[parts[0]].SequenceEqual(group.Name))
            {
                return group.Find(id[parts[1]]);
            }
        }
        return null;
    }

    private SoundEmitter Emit(AudioSource source, SoundClip clip, float lifespan, bool killOnEnd)
    {
        source.Clip = clip.Clip;
        source.Volume = clip.ClipVolume * SoundVol;
        source.Pitch = clip.BasePitch + Rng.Range(0f, clip.PitchRandom);
        source.Group = Mixers[EffectsMixer];
        source.Play();

        var emitter = new SoundEmitter(clip.Clip, source, lifespan, killOnEnd);
        _sounds.Add(emitter);
        return emitter;
    }
}
