/*
 * Tests of how records are turned into JSON text and read back, including text that is damaged or
 * from an older save. Most write or read a Sample, whose fields cover the kinds a record may hold:
 * text, numbers, an enum, lists, a nested class and a struct. Damage is judged by writing the
 * record again and looking for the expected stretch of text. RecordWriter is tested apart, for
 * comparing a record with its stored text without allocating.
 */
using System.Text.Json.Serialization;
using CsCheck;

namespace Tidyvale.Tests.Engine.Storage;

public sealed class JsonTests
{
    /// <summary>
    /// Name and Part are null in the sample but are written as an empty string and as a default
    /// Inner. The enum goes out as its number, and Working is left out.
    /// </summary>
    [Fact]
    public void FieldsAreWrittenInOrderAndNothingAsNull() =>
        Assert.Equal(
            """{"Name":"","Sum":18446744073709551615,"Share":0.1,"Day":2,"Counts":[7,7],"Parts":[],"Part":{"_kept":3},"Spots":[]}""",
            Json.Write(
                new Sample
                {
                    Sum = ulong.MaxValue,
                    Share = 0.1f,
                    Day = DayOfWeek.Tuesday,
                }
            )
        );

    [Fact]
    public void NumbersComeBackExactly() =>
        Gen.Select(Gen.ULong, Gen.Float.Where(float.IsFinite))
            .Sample(
                (sum, share) =>
                    Json.Read<Sample>(Json.Write(new Sample { Sum = sum, Share = share })) is { } read
                    && (read.Sum, read.Share) == (sum, share)
            );

    /// <summary>
    /// An unknown member is skipped and does no damage, and a stored list replaces the default
    /// [7,7] instead of adding to it. A null list keeps the default but counts as damage. A bad
    /// entry becomes 0 in a list of numbers but is dropped from a list of objects, and numbers out
    /// of range, such as -1 for a ulong, leave the default.
    /// </summary>
    [Theory]
    [InlineData("""{"Unknown":{"a":1}}""", true, "\"Counts\":[7,7]")]
    [InlineData("""{"Counts":[1]}""", true, "\"Counts\":[1]")]
    [InlineData("""{"Counts":null,"Sum":4}""", false, "\"Sum\":4,\"Share\":0,\"Day\":0,\"Counts\":[7,7]")]
    [InlineData("""{"Counts":[1,"two",3]}""", false, "\"Counts\":[1,0,3]")]
    [InlineData("""{"Parts":[null,{"_kept":1},5]}""", false, "\"Parts\":[{\"_kept\":1}]")]
    [InlineData("""{"Sum":-1,"Share":1e99,"Name":7}""", false, "\"Name\":\"\",\"Sum\":0,\"Share\":0")]
    public void WhatFitsIsTakenAndTheRestKeepsItsDefault(string text, bool expectIntact, string expected)
    {
        var read = Json.Read<Sample>(text, out bool intact);

        Assert.Contains(expected, Json.Write(read!));
        Assert.Equal(expectIntact, intact);
    }

    [Theory]
    [InlineData("{\"Sum\":")]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("{\"Name\":\"\\ud800\"}")]
    public void TextThatIsNoRecordGivesNone(string text) => Assert.Null(Json.Read<Sample>(text));

    [Fact]
    public void ARecordIsComparedWithItsStoredTextWithoutMakingAnything()
    {
        var writer = new RecordWriter();
        var sample = new Sample
        {
            Name = "Zoë",
            Parts = [.. Enumerable.Range(0, 60).Select(_ => new Inner())],
            Part = new(),
            Spots = [new() { X = 2 }],
        };
        var text = writer.Write(sample);
        var same = false;
        Allocations.AssertNoneIn(() => same = StoredText.Holds(text, writer.WriteUtf8(sample)));
        // The sample now holds X 3 while text still says 2, so even the unshortened text must no
        // longer match.
        sample.Spots[0] = new() { X = 3 };

        Assert.True(same);
        Assert.Equal(
            [false, false, false],
            new[] { text[..^1], text + " ", text }.Select(other => StoredText.Holds(other, writer.WriteUtf8(sample)))
        );
        Assert.Equal(Json.Write(sample), writer.Write(sample));
        Assert.Contains("\"Spots\":[{\"X\":3}]", writer.Write(sample));
    }

    [Fact]
    public void ANumberOfAKindThatIsNeverStoredIsRefused() =>
        Assert.Throws<NotSupportedException>(() => Json.Write(new Unstorable()));

    public sealed class Unstorable
    {
        public double Share = 0.5;
    }

    [Fact]
    public void AMemberAddedLaterIsNoDamageToAnOlderSave()
    {
        // Later is missing here but carries AddedLater, so the record counts as whole. Old has no
        // such mark, so its absence is reported.
        Json.ReadWithReport<Versioned>("""{"Old":1}""", out var older);
        Json.ReadWithReport<Versioned>("""{"Later":1}""", out var cut);

        Assert.True(older.IsWhole);
        Assert.Equal(["Old"], cut.Missing);
    }

    public sealed class Versioned
    {
        public int Old;

        [AddedLater]
        public int Later;
    }

    public sealed class Sample
    {
        public string? Name;
        public ulong Sum;
        public float Share;
        public DayOfWeek Day;
        public List<int> Counts = [7, 7];

        [JsonIgnore]
        public HashSet<int> Working = [1];
        public List<Inner> Parts = [];
        public Inner? Part;
        public List<Spot> Spots = [];
    }

    public struct Spot
    {
        public int X;
    }

    public sealed class Inner
    {
        /// <summary>
        /// Private, yet stored under its own name because of the attribute.
        /// </summary>
        [JsonInclude]
        private int _kept = 3;

        public int Kept => _kept;
    }
}
