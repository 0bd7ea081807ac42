/*
 * Checks a dump's text for equal row lengths, then turns its signs into heap recipes as the caller
 * enumerates them. A sign that stands for nothing therefore throws during that enumeration, not in
 * the constructor. Dump builds its heaps from the recipes and asks separately which cells are
 * earth.
 */
namespace Tidyvale.Content.Levels.Kit.Clearance;

/// <summary>The text map of a dump, read into heaps. Columns count from the west and rows from the north.</summary>
internal sealed class DumpMap
{
    /// <summary>
    /// A letter's position here is cast to TrashTypeEnum, so the order must match the enum's
    /// values.
    /// </summary>
    private const string KindLetters = "pmlge";
    private const char Joined = '+';

    private readonly string[] _rows;
    private readonly DumpHardness _hardness;

    public DumpMap(string text, DumpHardness hardness)
    {
        _rows = text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        _hardness = hardness;
        // The empty check comes first because Width reads the first row.
        if (_rows.Length == 0 || _rows.Any(row => row.Length != Width))
        {
            throw new ArgumentException("The rows of a trash map must be equally long.", nameof(text));
        }
    }

    public int Width => _rows[0].Length;
    public int Depth => _rows.Length;

    /// <summary>Each heap with its north-west cell. From the south, so that rows added in the north keep saves valid.</summary>
    public IEnumerable<(Int2 Cell, HeapRecipe Recipe)> Heaps()
    {
        for (var row = Depth - 1; row >= 0; row--)
        {
            for (var column = 0; column < Width; column++)
            {
                if (RecipeAt(column, row) is { } recipe)
                {
                    yield return (new Int2(column, row), recipe);
                }
            }
        }
    }

    public bool IsEarth(int column, int row) => At(column, row) is '_' or '#';

    /// <summary>
    /// Cells past the east or south edge read as empty, so looking ahead from a border cell is
    /// fine; negative indexes are not caught.
    /// </summary>
    private char At(int column, int row) => row < Depth && column < Width ? _rows[row][column] : '.';

    private HeapRecipe? RecipeAt(int column, int row)
    {
        var sign = At(column, row);
        if (sign is '.' or '_' or Joined)
        {
            return null;
        }

        // Level -1 keeps these cells out of Dump's heap count, hardening and coins.
        if (sign is '#' or 'x')
        {
            return new HeapRecipe(TrashTypeEnum.white, Level: -1, Health: 1, Int2.One, IsHard: false)
            {
                IsBare = sign == 'x',
            };
        }

        var kind = KindLetters.IndexOf(char.ToLowerInvariant(sign));
        if (kind < 0)
        {
            throw new ArgumentException($"A trash map cannot hold '{sign}'.");
        }

        var isHard = char.IsUpper(sign);
        // With default hardness, "P+" above "++" gives one hard 2 by 2 heap of health 5 * 4 = 20.
        var isLarge =
            At(column + 1, row) == Joined && At(column, row + 1) == Joined && At(column + 1, row + 1) == Joined;
        var health = (isHard ? _hardness.HardHealth : _hardness.Health) * (isLarge ? 4 : 1);
        var level = isHard ? _hardness.HardLevel : _hardness.Level;
        return new HeapRecipe((TrashTypeEnum)kind, level, health, isLarge ? new(2, 2) : Int2.One, isHard);
    }
}
