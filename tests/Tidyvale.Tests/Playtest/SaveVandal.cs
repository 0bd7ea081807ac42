/*
 * Spoils the text of a save at random. Damage is the way in: about one roll in ten cuts the text
 * short, one flips bits, and the rest change values in the parsed document, which needs valid JSON
 * to start from. One Dice drives all the choices, so a seed repeats its damage only while the
 * rolls keep their order.
 */
using System.Text.Json.Nodes;

namespace Tidyvale.Tests.Playtest;

/// <summary>Damages a save document in the ways that disks, editors and older versions do.</summary>
internal sealed class SaveVandal(int seed)
{
    private static readonly string[] s_wrongValues =
    [
        "null",
        "true",
        "\"no-such-id\"",
        "[]",
        "{}",
        "-1",
        "0",
        "-2147483648",
        "2147483647",
        "1000000",
        "18446744073709551615",
        "1e38",
        "-1e300",
        "0.5",
    ];

    private readonly Dice _dice = new(seed);

    public string Damage(string save) =>
        _dice.Range(0, 10) switch
        {
            0 => save[.._dice.Range(1, save.Length - 2)],
            1 => FlipBits(save),
            _ => ChangeValues(save),
        };

    private string FlipBits(string save)
    {
        var letters = save.ToCharArray();
        for (var flips = _dice.Range(1, 4); flips > 0; flips--)
        {
            // Only the low seven bits are flipped, so ASCII stays ASCII: 'a' (97) with mask 2
            // becomes 'c' (99).
            letters[_dice.Range(0, letters.Length)] ^= (char)(1 << _dice.Range(0, 7));
        }

        return new string(letters);
    }

    private string ChangeValues(string save)
    {
        var document = JsonNode.Parse(save)!;
        for (var changes = _dice.Range(1, 12); changes > 0; changes--)
        {
            // Half of the harm is aimed at the level in play, since nothing reads the records of the others.
            var records = document[_dice.Pick("Facilities", "MergersSaves", "scenesData")] as JsonArray;
            // An earlier change may have emptied or replaced the list, so a missing, empty or
            // null-ended one falls back to the whole document.
            Change(_dice.Chance(0.5f) && records is [.., { } last] ? last : document);
        }

        return document.ToJsonString();
    }

    /// <summary>Walks down at random, and spoils what it finds at the end.</summary>
    private void Change(JsonNode node)
    {
        // A plain value counts as 0 like an empty list or object, as there is no child to pick.
        var count = (node as JsonArray)?.Count ?? (node as JsonObject)?.Count ?? 0;
        if (count == 0)
        {
            return;
        }

        var index = _dice.Range(0, count);
        if (node is JsonArray list && _dice.Chance(0.25f))
        {
            Resize(list, index);
        }
        else if (node[index] is JsonArray { Count: > 0 } or JsonObject { Count: > 0 } && _dice.Chance(0.85f))
        {
            Change(node[index]!);
        }
        else
        {
            // Parsed afresh each time, because a JsonNode can have only one parent.
            node[index] = JsonNode.Parse(_dice.Pick(s_wrongValues));
        }
    }

    private void Resize(JsonArray list, int index)
    {
        if (_dice.Chance(0.5f))
        {
            list.RemoveRange(index, list.Count - index);
            return;
        }

        // Copies go to the end, so the index keeps pointing at the same entry.
        for (var copies = _dice.Pick(1, 10, 150); copies > 0; copies--)
        {
            list.Add(list[index]?.DeepClone());
        }
    }
}
