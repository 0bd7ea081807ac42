using System.Collections;
using System.Reflection;
using System.Text.Json.Serialization;

namespace Tidyvale.Game.Foundation.Saving;

/// <summary>
/// Whether a save is one that play could have written. Reading fills in defaults for what is missing or unusable, so a
/// save that fails here is never taken while a sound copy is at hand.
/// </summary>
public static class SaveCheck
{
    /// <summary>
    /// The faults of a read document, by place. Play writes no number below -1 (a countdown may overshoot to just under 0), no sum beyond what a signed 64-bit
    /// number holds (only a subtraction that wrapped gives more), and nothing infinite.
    /// </summary>
    /// <param name="levels">The most levels that a scene has; 0 when unknown.</param>
    /// <param name="cards">Every card id of the game; empty when unknown.</param>
    public static List<string> Faults(PlayerData document, int levels, HashSet<string> cards)
    {
        var faults = new List<string>();
        Numbers(document, "", faults);
        // A scene beyond the list is no damage: a shorter cycle starts again from its first scene. The level may be one
        // past the last while the truck drives out of the scene.
        Check(faults, document.CurrentScene >= 0, "CurrentScene");
        Check(
            faults,
            document.CurrentLevel.Value >= 0 && (levels == 0 || document.CurrentLevel <= levels),
            "CurrentLevel"
        );
        Check(faults, document.CurrentNewGameCycle >= 0, "CurrentNewGameCycle");
        Check(faults, document.MusicVol.Value <= 1f && document.SoundVol.Value <= 1f, "MusicVol or SoundVol");
        Check(faults, document.CoinsDecBuffer <= document.Coins.Value, "CoinsDecBuffer");
        Check(faults, IsKeyed(document.Facilities.Select(record => record.UID)), "Facilities");
        Check(faults, IsKeyed(document.MergersSaves.Select(record => record.UID)), "MergersSaves");
        Check(faults, IsKeyed(document.scenesData.Select(record => record.sceneName)), "scenesData");
        foreach (var record in document.Facilities)
        {
            Check(faults, record.NewGameCycle <= document.CurrentNewGameCycle, $"{record.UID}.NewGameCycle");
            foreach (var grid in record.TrashGrids)
            {
                var nodes = grid.TrashHealth.Count;
                var known = grid.MarkedTrashIDS.Concat(grid.CleanTrashIDs).All(node => node >= 0 && node < nodes);
                Check(faults, known, $"{record.UID}.{grid.UID}.MarkedTrashIDS or CleanTrashIDs");
            }
        }
        Check(faults, AreCards(document.MergeCardsInventory, cards), "MergeCardsInventory");
        foreach (var merger in document.MergersSaves)
        {
            var offered = merger.UnlockedWorkersCard.Select(offer => offer.CardId);
            Check(faults, AreCards(merger.MergeCardsOnScene.Concat(offered), cards), $"{merger.UID} cards");
            Check(
                faults,
                merger.CountOfBuyedWorkers.Count <= WorkerMergerSaveData.WorkerKinds,
                $"{merger.UID}.CountOfBuyedWorkers"
            );
        }
        return faults;
    }

    private static void Check(List<string> faults, bool holds, string place)
    {
        if (!holds)
        {
            faults.Add(place);
        }
    }

    private static bool AreCards(IEnumerable<string> ids, HashSet<string> cards) =>
        cards.Count == 0 || ids.All(cards.Contains);

    private static bool IsKeyed(IEnumerable<string> keys)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        return keys.All(key => key.Length > 0 && seen.Add(key));
    }

    private static void Numbers(object? value, string place, List<string> faults)
    {
        var fits = value switch
        {
            int number => number >= -1,
            long number => number >= 0,
            ulong number => number <= long.MaxValue,
            float number => float.IsFinite(number) && number >= -1f,
            _ => true,
        };
        Check(faults, fits, place);
        if (value is IList list)
        {
            for (var index = 0; index < list.Count; index++)
            {
                Numbers(list[index], $"{place}[{index}]", faults);
            }
        }
        else if (value is not (null or string) && !value.GetType().IsPrimitive && !value.GetType().IsEnum)
        {
            foreach (var field in value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
            {
                if (!field.IsDefined(typeof(JsonIgnoreAttribute)))
                {
                    Numbers(field.GetValue(value), place.Length == 0 ? field.Name : $"{place}.{field.Name}", faults);
                }
            }
        }
    }
}
