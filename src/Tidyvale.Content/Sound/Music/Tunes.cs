/*
 * Holds the scores of three tunes and turns each into a looping clip through Tune.ToClip when the
 * class is initialized. Melodies are constants put together from a shared opening and one of two
 * endings, and each section pairs one with a line of chords. A bar needs as many symbols as its
 * tune's Shaker has entries, or performing it throws a FormatException. Chords and bars are paired
 * only up to the shorter line, so their numbers must match: eight of each in every section here.
 */
namespace Tidyvale.Content.Sound.Music;

/// <summary>The music of each scene.</summary>
public static class Tunes
{
    /// <summary>
    /// Six bars of eight eighths. The closing "|" is needed because an ending is appended directly;
    /// without it, the sixth and seventh bars would be read as one of sixteen symbols.
    /// </summary>
    private const string MeadowOpening = """
        E5 . G5 . C6 - G5 E5 | D5 - G5 . B5 - - . | A5 . C6 . A5 G5 E5 . | F5 - A5 G5 F5 - . . |
        E5 . G5 . C6 - D6 E6 | D6 - B5 . G5 - . . |
        """;
    /// <summary>
    /// Stops on D5 over the chord G, which leaves the phrase open, where the answer comes to rest
    /// on C5 over C.
    /// </summary>
    private const string MeadowQuestion = MeadowOpening + "A5 - G5 F5 E5 . F5 . | D5 - - - . . . .";
    private const string MeadowAnswer = MeadowOpening + "A5 - C6 A5 G5 . F5 . | E5 - C5 - - - . .";
    /// <summary>
    /// A line that is followed by another must end in "|", since a line break counts only as a
    /// space between symbols.
    /// </summary>
    private const string MeadowMiddle = """
        A4 - C5 - F5 - - E5 | D5 - - - B4 - D5 - | E5 - G5 - B5 - - A5 | A5 - - - E5 - - . |
        F5 - A5 - D5 - - F5 | G5 - - F5 D5 - B4 - | C5 - E5 - G5 - E5 - | D5 - - - - - . .
        """;

    /// <summary>
    /// Six symbols to a bar here, as in the tune's bass, picking and shaker. A flat is written
    /// between letter and octave, as in Bb5.
    /// </summary>
    private const string HarbourOpening = """
        C5 - F5 A5 - F5 | D5 - F5 Bb5 - - | A5 - G5 F5 - A5 | G5 - - C5 - - | D5 - F5 A5 - F5 | Bb5 - A5 F5 - D5 |
        """;
    private const string HarbourQuestion = HarbourOpening + "D5 - G5 Bb5 - A5 | G5 - - - - .";
    /// <summary>
    /// Closes on F5 over F, the chord on which the section began, while the question stops on G5
    /// over C.
    /// </summary>
    private const string HarbourAnswer = HarbourOpening + "C5 - E5 G5 - E5 | F5 - - - - .";
    private const string HarbourMiddle = """
        A4 - - D5 - E5 | E5 - - C5 - A4 | Bb4 - D5 F5 - - | F5 - C5 A4 - - |
        G4 - Bb4 D5 - - | F5 - E5 D5 - A4 | Bb4 - D5 F5 - D5 | E5 - - G5 - -
        """;
    /// <summary>
    /// Mostly rests, so the accompaniment comes through. "F5 - - . . ." sounds for three eighths,
    /// 0.93 s at this tune's pace, and is then let go.
    /// </summary>
    private const string HarbourCalm = """
        F5 - - . . . | . . . C5 - . | D5 - - . . . | . . . E5 - . |
        F5 - - . . . | . . . A5 - . | G5 - - . . . | E5 - - . . .
        """;

    /// <summary>
    /// Each bar is read by itself, so a "-" at its start would not prolong the note before it. A
    /// note can last to the end of its bar at most.
    /// </summary>
    private const string OrchardOpening = """
        B4 - D5 - G5 - | F#5 - - - D5 - | E5 - G5 - B5 - | F#5 - - - . . | E5 - - D5 C5 - | B4 - D5 - G5 - |
        """;
    private const string OrchardQuestion = OrchardOpening + "A5 - - G5 E5 - | F#5 - - - . .";
    /// <summary>
    /// The last two bars go with the chords D and G, whereas the question's go with Am and D.
    /// Swapping the endings means swapping those chords as well.
    /// </summary>
    private const string OrchardAnswer = OrchardOpening + "A4 - D5 - F#5 - | G5 - - - . .";
    private const string OrchardMiddle = """
        B5 - - A5 G5 - | E5 - - - G5 - | D5 - - E5 B4 - | A4 - - - . . |
        C5 - E5 - A5 - | G5 - - F#5 E5 - | E5 - G5 - C6 - | A5 - - - . .
        """;

    /// <summary>A spring stroll.</summary>
    public static readonly AudioClip Meadow = new Tune
    {
        EighthSeconds = 0.3f,
        Bass = "1 - - . 5 - 1 .",
        Picking = "1 5 8 5 3 5 8 5",
        PickedOn = Instrument.Harp,
        Shaker = [0.5f, 0.3f, 1f, 0.3f, 0.5f, 0.3f, 1f, 0.5f],
        Sections =
        [
            ("C G Am F C G F G", Instrument.Marimba, MeadowQuestion),
            ("C G Am F C G F C", Instrument.Marimba, MeadowAnswer),
            ("F G Em Am Dm G C G", Instrument.Flute, MeadowMiddle),
            ("C G Am F C G F C", Instrument.Chime, MeadowAnswer),
        ],
    }.ToClip(nameof(Meadow));

    /// <summary>A shanty that rocks like a moored boat.</summary>
    public static readonly AudioClip Harbour = new Tune
    {
        EighthSeconds = 0.31f,
        Bass = "1 - - 5 - .",
        Picking = ". 3 5 . 8 5",
        PickedOn = Instrument.Marimba,
        Shaker = [0.8f, 0.2f, 0.5f, 1f, 0.2f, 0.5f],
        Sections =
        [
            ("F Bb F C Dm Bb Gm C", Instrument.SteelPan, HarbourQuestion),
            ("F Bb F C Dm Bb C F", Instrument.SteelPan, HarbourAnswer),
            ("Dm Am Bb F Gm Dm Bb C", Instrument.Concertina, HarbourMiddle),
            ("F Bb F C Dm Bb C F", Instrument.Concertina, HarbourAnswer),
            ("Dm F Bb C Dm F Gm C", Instrument.Chime, HarbourCalm),
        ],
    }.ToClip(nameof(Harbour));

    /// <summary>A slow waltz for falling leaves.</summary>
    public static readonly AudioClip Orchard = new Tune
    {
        EighthSeconds = 0.33f,
        Bass = "1 - - - - .",
        Picking = "1 5 8 3 8 5",
        PickedOn = Instrument.Harp,
        Shaker = [0f, 0f, 0.6f, 0f, 0.6f, 0.2f],
        Sections =
        [
            ("G D Em Bm C G Am D", Instrument.Chime, OrchardQuestion),
            ("G D Em Bm C G D G", Instrument.Chime, OrchardAnswer),
            ("Em C G D Am Em C D", Instrument.Flute, OrchardMiddle),
            ("G D Em Bm C G Am D", Instrument.Harp, OrchardQuestion),
            ("G D Em Bm C G D G", Instrument.Flute, OrchardAnswer),
        ],
    }.ToClip(nameof(Orchard));
}
