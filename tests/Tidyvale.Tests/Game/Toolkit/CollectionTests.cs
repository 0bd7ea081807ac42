/*
 * Checks the collection helpers and the CSV reader on small inputs whose results can be worked out
 * by hand.
 */
namespace Tidyvale.Tests.Game.Toolkit;

public sealed class CollectionTests : RunTest
{
    [Fact]
    public void OfTwoEntriesWithOneKeyTheFirstWins()
    {
        // A repeated key is reported as an error and not thrown, and the first price stays; a
        // missing key gives the default, 0.
        var prices = new SerializableDictionary<string, int> { data = [new("paper", 1), new("paper", 2)] };

        Assert.Equal((1, 0), (prices.Get("paper"), prices.Get("glass")));
        ExpectError("Item paper has already been added");
    }

    [Fact]
    public void ItemsAreDrawnAsOftenAsTheyWeigh()
    {
        var bag = new RandomizerByWeight<string>();
        Assert.Null(bag.GetRandom());
        bag.AddVariant("rare", 1f);
        bag.AddVariant("never", 0f);
        bag.AddVariant("common", 3f);

        var draws = Enumerable.Range(0, 4000).CountBy(_ => bag.GetRandom()!).ToDictionary();

        // A weight of 1 out of 4 in all should give about 1000 of 4000 draws, with a standard
        // deviation near 27, so the range leaves more than three deviations on either side.
        Assert.InRange(draws["rare"], 900, 1100);
        Assert.DoesNotContain("never", draws);
    }

    [Fact]
    public void AShuffleMovesEveryElement()
    {
        var list = Enumerable.Range(0, 50).ToList();
        list.Shuffle();

        // The list starts with each number at its own index, so a match of index and item is an
        // element that stayed put.
        Assert.DoesNotContain(list.Index(), entry => entry.Index == entry.Item);
        Assert.Equal(Enumerable.Range(0, 50), list.Order());
    }

    [Fact]
    public void ATableLosesItsHeadlineQuotesAndTrailingLineButNotABadRow()
    {
        var reader = new CsvReader();
        TextAssets.Add("table", "a,b\r\n\"x\",'\r\n");
        Assert.Equal(
            [
                ["x", ""],
            ],
            reader.ReadCSVFileFromResources("table", ',', ignoreHeadline: true, removeQuoteSign: true)
        );

        var fault = Assert.Throws<FormatException>(() => reader.ReadFile("a,b\n1,2\n1,2,3\n4,5", ',', false, false));
        Assert.EndsWith("in line 3", fault.Message);
    }
}
