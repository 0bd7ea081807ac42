using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tidyvale.Tests.Game.Foundation;

/// <summary>The numbers of a save document, each with the member it stands for and the least that play writes there.</summary>
internal static class SaveNumbers
{
    // Cycles, counts, levels and sums start at 0; only a countdown that overshoots, or an index that means none, is -1.
    private static readonly string[] s_mayBeMinusOne =
    [
        "moneyBoostTimerSec",
        "analytics_reg_started_sub_level",
        "analytics_reg_finished_sub_level",
        "SelectedID",
        "State",
        "Duration",
    ];

    /// <summary>Every number, in document order.</summary>
    public static IEnumerable<JsonValue> In(JsonNode node) =>
        node switch
        {
            JsonObject record => record.SelectMany(member => member.Value is null ? [] : In(member.Value)),
            JsonArray list => list.SelectMany(item => item is null ? [] : In(item)),
            JsonValue value when value.GetValueKind() == JsonValueKind.Number => [value],
            _ => [],
        };

    /// <summary>The member that a number stands for: that of its list, or of the observable value that holds it.</summary>
    public static string MemberOf(JsonNode number)
    {
        var node = number;
        while (node.Parent is JsonArray || node.GetPropertyName() == "_currentValue")
        {
            node = node.Parent!;
        }
        return node.GetPropertyName();
    }

    public static int Least(JsonNode number) => s_mayBeMinusOne.Contains(MemberOf(number)) ? -1 : 0;
}
