/*
 * Describes the sounds of clearing, work, celebrations and surroundings as recipes that lay timed
 * layers on a Tape. Four methods return banks, which the Groups property gathers under "fx" and
 * "world", while EngineLoop is a clip that AddEngineSound gives straight to a vehicle. Once and
 * Varied wrap the one-shot recipes; the engine, countryside and shore go through Tape.Loop. Layers
 * are placed by their start in seconds, so moving one may call for moving those timed to follow
 * it.
 */
using static Tidyvale.Content.Sound.Synthesis.Instrument;

namespace Tidyvale.Content.Sound.Banks;

public static partial class SoundBanks
{
    /// <summary>A toy truck at full speed.</summary>
    public static readonly AudioClip EngineLoop = Tape.Loop("engine", 4f, Putter, stereo: false);

    /// <summary>
    /// Varied numbers its takes 0 to 2, so an array indexed by take needs three entries. The banks
    /// that pick notes by take also set wander to 0, which keeps those notes at their written
    /// pitch.
    /// </summary>
    private static SoundBank[] Clearing() =>
        [
            Varied(
                "marked_trash",
                0.4f,
                0.3f,
                (tape, take) =>
                    // The pop swells in, and the rustle follows it, so that the mark begins softly.
                    tape.Glide((300f, 560f), 0.06f, volume: 0.6f, swell: 0.25f)
                        .Notes(Marimba, new[] { "E5", "G5", "A5" }[take], at: 0.02f, held: 0.1f)
                        .Crackle((1500f, 3000f), 0.08f, 4, at: 0.012f, volume: 0.4f),
                wander: 0f
            ),
            Once("error_marked_trash", 0.5f, 0.3f, tape => tape.Notes(Marimba, "D4 A3", step: 0.11f, held: 0.06f)),
            Varied(
                "get_trash",
                0.35f,
                0.16f,
                (tape, _) => tape.Thump(volume: 0.5f).Crackle((900f, 3200f), 0.25f, grains: 16)
            ),
            Varied("greening_start", 2f, 0.36f, Greening, wander: 0f),
            Once(
                "worker_giftbox",
                1.4f,
                0.4f,
                tape =>
                    tape.Glide((220f, 900f), 0.09f)
                        .Crackle((1500f, 4000f), 0.25f, 14, volume: 0.6f)
                        .Notes(Marimba, "C5 E5 G5 C6", at: 0.1f, step: 0.06f, volume: 0.7f)
                        .Sparkle(0.35f, 0.4f, 6)
                        .Reverb(0.25f)
            ),
        ];

    /// <summary>
    /// SoundIds repeats these names behind "fx:", so a bank must be renamed in both places. The
    /// take number moves only the start of a sweep: swing begins at 600, 700 or 800 Hz and ends at
    /// 1900 each time.
    /// </summary>
    private static SoundBank[] Work() =>
        [
            Varied(
                "harvest",
                0.25f,
                0.14f,
                (tape, _) =>
                    tape.Crackle((1800f, 4000f), 0.1f, grains: 7).Glide((340f, 700f), 0.07f, at: 0.04f, volume: 0.7f)
            ),
            Varied("swing", 0.25f, 0.1f, (tape, take) => tape.Hiss((600f + 100f * take, 1900f), 0.22f, swell: 0.55f)),
            Varied(
                "item_arrived",
                0.12f,
                0.09f,
                (tape, take) => tape.Glide((520f + 60f * take, 300f), 0.07f).Hiss((1200f, 700f), 0.03f, volume: 0.4f),
                wander: 0.25f
            ),
        ];

    /// <summary>
    /// The finale's layers meet at 2.21 s: eight melody notes of 0.22 s from 0.45 s end there, and
    /// the fifth bass note starts there, 4 * 0.44 s after the first. The closing notes are placed
    /// at that moment, so a new step must move them too.
    /// </summary>
    private static SoundBank[] Celebrations() =>
        [
            Varied(
                "firework",
                1.2f,
                0.14f,
                (tape, _) =>
                    tape.Thump().Crackle((2000f, 5000f), 0.7f, grains: 22, at: 0.12f, volume: 0.35f).Reverb(0.3f),
                wander: 0.25f
            ),
            Once("burner", 1.8f, 0.25f, tape => tape.Hiss((250f, 800f), 1.7f, swell: 0.3f)),
            Once("finale", 5.5f, 0.5f, Finale),
        ];

    /// <summary>The opening of the orchard's tune, in its key, since that plays on behind it.</summary>
    private static void Finale(Tape tape) =>
        tape.Notes(Harp, "G3 B3 D4 G4 B4 D5 G5", step: 0.06f, volume: 0.6f)
            .Notes(Concertina, "B4 D5 G5 F#5 D5 E5 G5 A5", at: 0.45f, step: 0.22f, held: 0.18f, volume: 0.6f)
            .Notes(Bass, "G2 D3 C3 D3 G2", at: 0.45f, step: 0.44f, volume: 0.7f)
            .Notes(Concertina, "G4 D5 G5 B5", at: 2.21f, held: 1.5f, volume: 0.35f)
            .Notes(Chime, "G5 B5 D6 G6", at: 2.21f, step: 0.11f, held: 1.2f, volume: 0.5f)
            .Reverb(0.35f);

    private static List<SoundBank> Surroundings() =>
        [
            new("ambient", [new SoundClip(Tape.Loop("countryside", 31f, Countryside), ClipVolume: 0.09f)]),
            new("ambient_shore", [new SoundClip(Tape.Loop("shore", 31f, Shore), ClipVolume: 0.1f)]),
            Once(
                "car_input",
                1f,
                0.16f,
                tape =>
                    tape.Hiss((3200f, 1800f), 0.35f, volume: 0.35f)
                        .Notes(Concertina, "E4 G4", at: 0.3f, held: 0.07f)
                        .Notes(Concertina, "E4 G4", at: 0.48f, held: 0.14f)
            ),
        ];

    /// <summary>
    /// The seven harp notes start 0.055 s apart, the last at 0.33 s, so the sparkle at 0.4 s comes
    /// after the run has been struck.
    /// </summary>
    private static void Greening(Tape tape, int take) =>
        tape.Hiss((900f, 3000f), 0.7f, volume: 0.35f, swell: 0.4f)
            .Notes(
                Harp,
                new[] { "C4 E4 G4 A4 C5 E5 G5", "D4 G4 A4 D5 E5 G5 A5", "E4 G4 C5 D5 E5 A5 C6" }[take],
                step: 0.055f,
                volume: 0.6f
            )
            .Sparkle(0.4f, 0.6f, 5, volume: 0.2f)
            .Reverb(0.35f);

    private static void Putter(Tape tape)
    {
        // Over the loop's 4 s this makes 22 strokes a second. The number must stay even, since
        // strong and weak strokes alternate and the weak last one has to lead back to the strong
        // first.
        const int Strokes = 88;
        for (var stroke = 0; stroke < Strokes; stroke++)
        {
            // Dividing the whole length evenly leaves the same gap after the last stroke as
            // between the others, so the beat does not stumble at the seam.
            var at = stroke * tape.Seconds / Strokes;
            tape.Glide((150f, 85f), 0.07f, at, stroke % 2 == 0 ? 1f : 0.7f, swell: 0.15f)
                .Hiss((520f, 320f), 0.05f, at, volume: 0.35f);
        }
    }

    private static void Countryside(Tape tape)
    {
        var dice = tape.Dice;
        // Gusts last 8 s but start at most 3 s apart, so they overlap and the wind does not break
        // off between them.
        for (var at = 0f; at < tape.Seconds; at += dice.Range(1.5f, 3f))
        {
            tape.Hiss(
                (dice.Range(300f, 500f), dice.Range(400f, 900f)),
                8f,
                at,
                0.2f,
                swell: 0.5f,
                dice.Range(-0.8f, 0.8f)
            );
        }
        for (var at = 1f; at < tape.Seconds; at += dice.Range(1.8f, 4.5f))
        {
            // Both ends are drawn separately from overlapping ranges, so a call may rise, as from
            // 2300 to 4000 Hz, or fall, as from 3000 to 2500 Hz.
            var call = (dice.Range(2200f, 3400f), dice.Range(2400f, 4200f));
            Bird(tape, at, call, seconds: dice.Range(0.06f, 0.13f), calls: dice.Range(2, 6));
        }
        tape.Reverb(0.3f);
    }

    private static void Shore(Tape tape)
    {
        var dice = tape.Dice;
        // No wave starts in the last 2 s, which keeps it from crowding the one at 0 when the loop
        // comes round.
        for (var at = 0f; at < tape.Seconds - 2f; at += dice.Range(4.5f, 6f))
        {
            // Each wave is a low swell with a brighter wash 2.8 s later on the other side. The
            // wash ends at 7.8 s, just within the swell's 8 s, and the next wave starts before
            // that.
            tape.Hiss((220f, 700f), 8f, at, 0.6f, swell: 0.45f, dice.Range(-0.6f, 0f))
                .Hiss((2400f, 900f), 5f, at + 2.8f, 0.22f, swell: 0.2f, dice.Range(0f, 0.6f));
        }
        for (var at = 3f; at < tape.Seconds; at += dice.Range(7f, 12f))
        {
            Bird(tape, at, (dice.Range(1500f, 1800f), 1100f), seconds: 0.3f, calls: dice.Range(2, 4));
        }
        tape.Reverb(0.3f);
    }

    private static void Bird(Tape tape, float at, (float From, float To) hertz, float seconds, int calls)
    {
        // Drawn once for all the calls, so that they seem to come from one bird in one place.
        var (nearness, pan) = (tape.Dice.Range(0.15f, 0.4f), tape.Dice.Range(-0.9f, 0.9f));
        for (var call = 0; call < calls; call++)
        {
            // One factor for both ends shifts the call's pitch a little but keeps its shape. Calls
            // start 1.4 lengths apart: at 0.1 s each, they begin at 0, 0.14 and 0.28 s.
            var drift = tape.Dice.Range(0.95f, 1.05f);
            tape.Glide(
                (hertz.From * drift, hertz.To * drift),
                seconds,
                at + call * seconds * 1.4f,
                nearness,
                0.35f,
                pan
            );
        }
    }
}
