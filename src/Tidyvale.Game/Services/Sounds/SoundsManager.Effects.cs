/*
 * Turns a sound id such as "ui:click" into a playing emitter. The id picks a bank, the bank a
 * random clip, and Emit sets up the source, plays it and adds it to the tracked sounds. Sounds at
 * a point and short ones on the camera take a spare emitter before making a new one; others get an
 * object of their own. The public creators return null when the clip, the manager or the holder is
 * missing, so callers must expect that.
 */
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
            ? manager.Emit(manager.EmitterAt(at), clip, lifespan, killOnEnd)
            : null;

    public static SoundEmitter? CreateSpatialSoundOnObject(
        SoundClip? clip,
        float lifespan,
        bool killOnEnd,
        Entity? holder,
        Template<AudioSource>? template
    )
    {
        // Checked before anything is instantiated, so a failed call leaves no silent object
        // behind.
        if (clip is null || template is null || !holder.Exists() || Instance is not { } manager)
        {
            return null;
        }

        // Short sounds on the camera come often; a long or endless one may be kept and changed by its caller.
        if (template == manager.uiEmitterTemplate && killOnEnd)
        {
            return manager.Emit(manager.EmitterOn(holder.Transform), clip, lifespan, killOnEnd);
        }

        // Parented to the holder, so the sound moves with it and is destroyed with it.
        var source = template.Instantiate(holder.Transform.Position, Quaternion.Identity, holder.Transform);
        return manager.Emit(new SoundEmitter(source, reusable: false), clip, lifespan, killOnEnd);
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
        // Set after Play has been called, on new and reused emitters alike, and skipped when none
        // was made.
        emitter?.AS.SpatialBlend = 0f;
        return emitter;
    }

    public static SoundClip? RandomClipFromBank(string? id) =>
        Instance?.FindBank(id) is { } bank ? RandomClipFromList(bank.Clips) : null;

    /// <summary>
    /// An empty bank gives null, which the creators treat as no sound.
    /// </summary>
    public static SoundClip? RandomClipFromList(List<SoundClip> clips) =>
        clips.Count == 0 ? null : clips[Rng.Range(0, clips.Count)];

    /// <summary>The bank that an id names. Only the first group of that name is searched.</summary>
    public SoundBank? FindBank(ReadOnlySpan<char> id)
    {
        // Two parts are needed and a third is ignored: "ui:click" gives "ui" and "click", while
        // "ui" alone or "u:click" finds nothing. A null id arrives as an empty span and fails the
        // same way.
        Span<Range> parts = stackalloc Range[3];
        if (id.Split(parts, ':') < 2 || id[parts[0]].Length < ShortestName || id[parts[1]].Length < ShortestName)
        {
            return null;
        }

        foreach (var group in Groups)
        {
            if (id[parts[0]].SequenceEqual(group.Name))
            {
                // Returns even when the bank is not found, so a later group of the same name is
                // never reached.
                return group.Find(id[parts[1]]);
            }
        }
        return null;
    }

    /// <summary>A spare object of a sound at a point, switched on there, or else a new one.</summary>
    private SoundEmitter EmitterAt(Vector3 at) =>
        Spare(_spareAtPoint, at, parent: null)
        ?? new SoundEmitter(worldEmitterTemplate.Instantiate(at, Quaternion.Identity), reusable: true);

    /// <summary>A spare object of a flat sound on that holder, switched on, or else a new one.</summary>
    private SoundEmitter EmitterOn(Transform holder) =>
        Spare(_spareOnHolder, holder.Position, holder)
        ?? new SoundEmitter(
            uiEmitterTemplate.Instantiate(holder.Position, Quaternion.Identity, holder),
            reusable: true
        );

    /// <summary>
    /// Pops until a usable spare turns up, so unusable ones leave the stack for good. A null parent
    /// asks for a spare that hangs under nothing.
    /// </summary>
    private static SoundEmitter? Spare(Stack<SoundEmitter> spares, Vector3 at, Transform? parent)
    {
        while (spares.TryPop(out var spare))
        {
            // The object may have been destroyed since it was put away, for instance along with
            // its holder.
            if (!spare.AS.Exists())
            {
                continue;
            }

            // A spare left under another holder, such as an earlier camera, is destroyed instead
            // of being moved.
            if (spare.GO.Transform.Parent != parent)
            {
                spare.GO.Destroy();
                continue;
            }

            spare.GO.Transform.Position = at;
            spare.GO.Transform.Rotation = Quaternion.Identity;
            // Undoes the switching off in Expire, after the spare has been placed.
            spare.GO.SetActive(true);
            return spare;
        }

        return null;
    }

    /// <summary>
    /// Clip, volume, pitch and group are all set anew before Play, because a spare still carries
    /// those of its last sound.
    /// </summary>
    private SoundEmitter Emit(SoundEmitter emitter, SoundClip clip, float lifespan, bool killOnEnd)
    {
        var source = emitter.AS;
        source.Clip = clip.Clip;
        // Taken once at the start, so a later change of SoundVol reaches this sound only if
        // someone sets its volume again, as AmbientSound does.
        source.Volume = clip.ClipVolume * SoundVol;
        // A base of 1 with a random part of 0.2 gives a pitch from 1 to 1.2.
        source.Pitch = clip.BasePitch + Rng.Range(0f, clip.PitchRandom);
        source.Group = Mixers[EffectsMixer];
        source.Play();

        // Arm renews the lifespan that Expire has counted down, so a spare starts with its full
        // time.
        _sounds.Add(emitter.Arm(clip.Clip, lifespan, killOnEnd));
        return emitter;
    }
}
