/*
 * Gathers the banks into the groups under which they are played, and holds the helpers that the
 * recipes share. Once makes a bank of one clip and Varied one of three, while Sparkle and Thump
 * add ready-made layers to a tape and return it, so that they chain like its own methods.
 */
using static Tidyvale.Content.Sound.Synthesis.Instrument;

namespace Tidyvale.Content.Sound.Banks;

/// <summary>Every sound effect, by the id under which it is played.</summary>
public static partial class SoundBanks
{
    private const string Sparkles = "C6 D6 E6 G6 A6 C7";

    /// <summary>
    /// A group's name and a bank's name together form an id such as "fx:harvest", so renaming
    /// either breaks the constants in SoundIds.
    /// </summary>
    public static IReadOnlyList<SoundBankGroup> Groups { get; } =
    [
        new("ui", [.. Buttons(), .. Purchases(), .. Cards(), .. Rewards()]),
        new("fx", [.. Clearing(), .. Work(), .. Celebrations()]),
        new("world", Surroundings()),
    ];

    private static SoundBank Once(string name, float seconds, float volume, Action<Tape> record) =>
        new(name, [new SoundClip(Tape.OneShot(name, seconds, record), volume)]);

    /// <summary>For sounds heard often: several takes, which are told their number, each played at a wandering pitch.</summary>
    private static SoundBank Varied(
        string name,
        float seconds,
        float volume,
        Action<Tape, int> record,
        float wander = 0.12f
    ) =>
        new(
            name,
            [
                .. Enumerable
                    .Range(0, 3)
                    .Select(take => Tape.OneShot($"{name} {take + 1}", seconds, tape => record(tape, take), seed: take))
                    .Select(clip => new SoundClip(clip, volume, PitchRandom: wander)),
            ]
        );

    private static Tape Sparkle(this Tape tape, float at, float seconds, int glints, float volume = 0.25f)
    {
        for (var i = 0; i < glints; i++)
        {
            var share = (float)i / glints;
            var pitch = NotePitch.Parse(tape.Dice.Pick(Sparkles.Split(' ')));
            // Glints are evenly spaced and fade. Five over 0.6 s start 0.12 s apart, and the last
            // has 1 - 0.8 * 0.7 = 0.44 of the first one's volume.
            tape.Note(Chime, pitch, at + share * seconds, held: 0.02f, volume * (1f - share * 0.7f));
        }
        return tape;
    }

    private static Tape Thump(this Tape tape, float at = 0f, float volume = 1f) =>
        tape.Glide((190f, 70f), 0.16f, at, volume).Hiss((700f, 300f), 0.08f, at, volume * 0.5f);
}
