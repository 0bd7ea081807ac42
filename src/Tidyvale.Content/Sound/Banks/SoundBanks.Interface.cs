/*
 * Describes the interface sounds as recipes, grouped into buttons, purchases, cards and rewards.
 * Each entry has a name, two numbers and a function that writes layers of notes, glides and noise
 * on a Tape. Varied also passes that function the number of the take, so that one sound can have
 * several forms; Once passes the tape alone. A layer's at sets its start and step spaces its
 * notes, so layers are fitted together by adding these up. Where Reverb is used it closes the
 * chain, after the layers.
 */
using static Tidyvale.Content.Sound.Synthesis.Instrument;

namespace Tidyvale.Content.Sound.Banks;

// All that is tuned stays on the five notes C, D, E, G and A, which suit the keys of all three tunes.
public static partial class SoundBanks
{
    /// <summary>
    /// The takes of click and open_close_screen_world differ in where their glide starts: takes 0,
    /// 1 and 2 of click rise from 480, 510 and 540, always to 720. The recipe of rustling ignores
    /// its take.
    /// </summary>
    private static SoundBank[] Buttons() =>
        [
            Varied(
                "click",
                0.16f,
                0.26f,
                (tape, take) => tape.Notes(Woodblock, "A5", volume: 0.7f).Glide((480f + 30f * take, 720f), 0.07f),
                wander: 0.05f
            ),
            Varied(
                "open_close_screen_world",
                0.25f,
                0.2f,
                (tape, take) =>
                    tape.Hiss((700f, 2200f), 0.16f, swell: 0.5f).Glide((330f + 20f * take, 620f), 0.12f, at: 0.05f)
            ),
            Once(
                "windows_player_workers",
                0.6f,
                0.2f,
                tape =>
                    tape.Hiss((500f, 1800f), 0.22f, swell: 0.6f)
                        .Notes(Marimba, "G4 D5", at: 0.08f, step: 0.07f, held: 0.15f)
            ),
            Varied(
                "rustling",
                0.6f,
                0.25f,
                (tape, _) =>
                    tape.Hiss((1800f, 2600f), 0.5f, volume: 0.5f, swell: 0.25f)
                        .Crackle((2000f, 4500f), 0.5f, grains: 30)
            ),
        ];

    /// <summary>
    /// local_upgrade picks its notes by take, so the array needs an entry for every take; a missing
    /// one would throw. Two pairs rise a fifth, but E5 goes to C6, since the fifth above E is B,
    /// which is not among the five notes. In buy_upgrade the runs join: the marimba plays at 0,
    /// 0.06 and 0.12, and the chime takes over at 0.18, where a fourth note would fall. buy_zone
    /// does likewise, knocking at 0.1 and 0.2 before the harp enters at 0.3.
    /// </summary>
    private static SoundBank[] Purchases() =>
        [
            Varied(
                "local_upgrade",
                0.6f,
                0.3f,
                (tape, take) =>
                    tape.Notes(Marimba, new[] { "C5 G5", "D5 A5", "E5 C6" }[take], step: 0.06f, held: 0.2f)
                        .Thump(volume: 0.4f)
                        .Reverb(0.15f),
                wander: 0f
            ),
            Once(
                "local_major_upgrade",
                1.7f,
                0.42f,
                tape =>
                    tape.Thump()
                        .Notes(Marimba, "C4 G4 C5 E5 G5", step: 0.07f)
                        .Notes(Chime, "C6 E6", at: 0.36f, held: 0.6f, volume: 0.6f)
                        .Sparkle(0.45f, 0.6f, 7)
                        .Reverb(0.3f)
            ),
            Once(
                "buy_upgrade",
                1.2f,
                0.36f,
                tape =>
                    tape.Notes(Marimba, "G4 C5 E5", step: 0.06f)
                        .Notes(Chime, "G5 C6", at: 0.18f, step: 0.07f, volume: 0.7f)
                        .Reverb(0.25f)
            ),
            Once(
                "buy_zone",
                1.5f,
                0.42f,
                tape =>
                    tape.Thump()
                        .Notes(Woodblock, "E5 G5", at: 0.1f, step: 0.1f, volume: 0.6f)
                        .Notes(Harp, "C4 G4 C5 E5 G5", at: 0.3f, step: 0.035f, held: 0.6f, volume: 0.5f)
                        .Reverb(0.25f)
            ),
            Once(
                "buy_social",
                2.8f,
                0.34f,
                tape =>
                    tape.Notes(Strings, "C4 G4 E5", held: 1.2f, volume: 0.3f)
                        .Notes(Chime, "E5 G5 A5 G5 C6", step: 0.17f, held: 0.7f)
                        .Sparkle(0.8f, 0.9f, 8, 0.15f)
                        .Reverb(0.35f)
            ),
        ];

    /// <summary>
    /// Direction tells the moves apart: the pick-up glides from 380 up to 640, the put-down from
    /// 420 down to 230, and the hiss of each goes the same way. In card_transit the knock at 0.2
    /// comes just as the hiss of 0.22 dies, like a card landing. The chime of card_merge starts at
    /// 0.1, while the glide of 0.14 is still rising.
    /// </summary>
    private static SoundBank[] Cards() =>
        [
            Varied(
                "card_pick_up",
                0.16f,
                0.22f,
                (tape, _) => tape.Hiss((1400f, 3200f), 0.1f, swell: 0.4f).Glide((380f, 640f), 0.09f, volume: 0.7f)
            ),
            Varied(
                "card_put_down",
                0.16f,
                0.26f,
                (tape, _) => tape.Hiss((2200f, 900f), 0.07f).Glide((420f, 230f), 0.1f)
            ),
            Varied(
                "card_transit",
                0.35f,
                0.2f,
                (tape, _) => tape.Hiss((900f, 2800f), 0.22f, swell: 0.6f).Notes(Woodblock, "E5", at: 0.2f, volume: 0.7f)
            ),
            Once(
                "card_merge",
                1.4f,
                0.4f,
                tape =>
                    tape.Glide((260f, 780f), 0.14f, swell: 0.5f)
                        .Notes(Chime, "C5 E5 G5 C6 E6", at: 0.1f, step: 0.055f, volume: 0.7f)
                        .Sparkle(0.4f, 0.4f, 5)
                        .Reverb(0.3f)
            ),
        ];

    /// <summary>
    /// get_money also picks its notes by take, so it needs an entry for each, and a new pair must
    /// keep to the five notes. In open_new_resource seven harp notes 0.045 apart end with one at
    /// 0.27, which leaves a short gap before the chime at 0.4.
    /// </summary>
    private static SoundBank[] Rewards() =>
        [
            Varied(
                "get_money",
                0.7f,
                0.17f,
                (tape, take) =>
                    tape.Notes(Chime, new[] { "G5 C6", "A5 E6", "C6 G6" }[take], step: 0.065f, held: 0.08f)
                        .Reverb(0.15f),
                wander: 0f
            ),
            Once(
                "spawn_investor",
                1.5f,
                0.28f,
                tape => tape.Notes(Chime, "G5 E5 C6", step: 0.2f, held: 0.5f).Reverb(0.3f)
            ),
            Once(
                "open_investor_screen",
                1.1f,
                0.3f,
                tape => tape.Notes(Harp, "C4 E4 G4 A4 D5 E5", step: 0.04f).Reverb(0.25f)
            ),
            Once(
                "get_money_investor",
                1.6f,
                0.36f,
                tape =>
                    tape.Notes(Chime, "G5 C6", step: 0.08f)
                        .Sparkle(0.12f, 0.8f, 18, 0.55f)
                        .Crackle((3500f, 5500f), 0.7f, 14, at: 0.1f, volume: 0.2f)
                        .Reverb(0.2f)
            ),
            Once(
                "open_new_resource",
                1.8f,
                0.38f,
                tape =>
                    tape.Notes(Harp, "G4 A4 C5 D5 E5 G5 A5", step: 0.045f, volume: 0.6f)
                        .Notes(Chime, "E5 G5 C6", at: 0.4f, held: 0.7f, volume: 0.6f)
                        .Sparkle(0.5f, 0.6f, 6)
                        .Reverb(0.35f)
            ),
            Once("win_level", 1.95f, 0.5f, Fanfare),
        ];

    /// <summary>
    /// The marimba plays six notes 0.11 apart, the last at 0.55. The bass joins the fourth of them
    /// at 0.33, and its step of 0.37 brings C3 to 0.7, exactly where the concertina and the chime
    /// enter. If the tempo changes, these times must move together, or the final chord falls apart.
    /// </summary>
    private static void Fanfare(Tape tape) =>
        tape.Notes(Marimba, "G4 C5 E5 G5 E5 G5", step: 0.11f, held: 0.12f)
            .Notes(Concertina, "C5 E5 G5 C6", at: 0.7f, held: 0.6f, volume: 0.45f)
            .Notes(Bass, "G2 C3", at: 0.33f, step: 0.37f, volume: 0.7f)
            .Notes(Chime, "C6", at: 0.7f, held: 0.6f, volume: 0.6f)
            .Sparkle(0.8f, 0.6f, 9)
            .Reverb(0.25f);
}
