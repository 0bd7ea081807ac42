namespace Tidyvale.Game.Toolkit.Collections;

/// <summary>Reads plain delimited tables. Quotes can be stripped, but they do not protect a delimiter.</summary>
public sealed class CsvReader
{
    /// <summary>Reads the table in a file, without its headline.</summary>
    public List<string[]> ReadCSVFile(string filePath, char csvDelimiter, bool removeQuoteSign) =>
        ReadFile(TextAssets.ReadFile(filePath), csvDelimiter, ignoreHeadline: true, removeQuoteSign);

    public List<string[]> ReadCSVFileFromResources(
        string filename,
        char csvDelimiter,
        bool ignoreHeadline,
        bool removeQuoteSign
    ) => ReadFile(TextAssets.Load(filename), csvDelimiter, ignoreHeadline, removeQuoteSign);

    /// <summary>Splits a text into rows of cells. A last line of the wrong length is dropped.</summary>
    /// <exception cref="FormatException">Another line has more or fewer cells than the first.</exception>
    public List<string[]> ReadFile(string text, char csvDelimiter, bool ignoreHeadline, bool removeQuoteSign)
    {
        var lines = text.Replace("\r", "", StringComparison.Ordinal).Split('\n');
        var columns = lines[0].Split(csvDelimiter).Length;
        List<string[]> rows = [];
        for (var i = ignoreHeadline ? 1 : 0; i < lines.Length; i++)
        {
            var cells = lines[i].Split(csvDelimiter);
            if (cells.Length == columns)
            {
                rows.Add(removeQuoteSign ? Array.ConvertAll(cells, RemoveQouteSign) : cells);
            }
            else if (i < lines.Length - 1)
            {
                throw new FormatException($"CSV Import Exception: Wrong column count in line {i + 1}");
            }
        }

        return rows;
    }

    private static string RemoveQouteSign(string cell)
    {
        var opened = cell is ['"' or '\'', ..] ? cell[1..] : cell;
        return opened is [.., '"' or '\''] ? opened[..^1] : opened;
    }
}
