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
    /// The faults of a read document, by place. Every number must lie in the range that play writes for its member
    /// (<see cref="s_ranges"/>); a number of a member with no range is a fault, so that no new member goes unchecked.
    /// </summary>
    /// <param name="levels">The most levels that a scene has; 0 when unknown.</param>
    /// <param name="cards">Every card id of the game; empty when unknown.</param>
    public static List<string> Faults(PlayerData document, int levels, HashSet<string> cards)
    {
        var faults = new List<string>();
        Numbers(document, "", null, faults);
        // A scene beyond the list is no damage: a shorter cycle starts again from its first scene. The level may be one
        // past the last while the truck drives out of the scene.
        Check(faults, levels == 0 || document.CurrentLevel <= levels, "CurrentLevel");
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

    /// <summary>The least and the most of a member's numbers, inclusive; a float may also be any fraction between.</summary>
    private readonly record struct Span(long Least, long Most = long.MaxValue);

    private static readonly Span s_counts = new(0);

    // Only a countdown may overshoot to just under 0, and only an index that means "none" may be -1.
    private static readonly Span s_countdown = new(-1);
    private static readonly Span s_indexOrNone = new(-1);
    private static readonly Span s_fraction = new(0, 1);

    /// <summary>
    /// What play writes in each member that holds numbers, by the type that declares it. A member's range covers the
    /// numbers inside it: the value of an observable one, and each number of a list. The bounds that hang on other
    /// members (the level, the cycle, the coins promised) are checked in <see cref="Faults"/>.
    /// </summary>
    private static readonly Dictionary<(Type, string), Span> s_ranges = new()
    {
        [(typeof(PlayerData), nameof(PlayerData.CurrentScene))] = s_counts,
        [(typeof(PlayerData), nameof(PlayerData.CurrentLevel))] = s_counts,
        [(typeof(PlayerData), nameof(PlayerData.MusicVol))] = s_fraction,
        [(typeof(PlayerData), nameof(PlayerData.SoundVol))] = s_fraction,
        [(typeof(PlayerData), nameof(PlayerData.Coins))] = s_counts,
        [(typeof(PlayerData), nameof(PlayerData.Pickups))] = s_counts,
        [(typeof(PlayerData), nameof(PlayerData.EcoTokens))] = s_counts,
        [(typeof(PlayerData), nameof(PlayerData.CoinsIncBuffer))] = s_counts,
        [(typeof(PlayerData), nameof(PlayerData.CoinsDecBuffer))] = s_counts,
        [(typeof(PlayerData), nameof(PlayerData.EcoTokensIncBuffer))] = s_counts,
        [(typeof(PlayerData), nameof(PlayerData.EarnedMoney))] = s_counts,
        [(typeof(PlayerData), nameof(PlayerData.CurrentPlayTime))] = s_counts,
        [(typeof(PlayerData), nameof(PlayerData.CurrentNewGameCycle))] = s_counts,
        [(typeof(PlayerData), nameof(PlayerData.moneyBoostTimerSec))] = s_countdown,
        [(typeof(PlayerData), nameof(PlayerData.analytics_tutorial_index))] = s_counts,
        [(typeof(PlayerData), nameof(PlayerData.analytics_tutorial_started_num))] = s_counts,
        [(typeof(PlayerData), nameof(PlayerData.analytics_global_upgrade_num))] = s_counts,
        [(typeof(PlayerData), nameof(PlayerData.analytics_purchased_factory_num))] = s_counts,
        [(typeof(PlayerData), nameof(PlayerData.analytics_purchased_special_building_num))] = s_counts,
        [(typeof(PlayerData), nameof(PlayerData.analytics_play_time_minutes))] = s_counts,
        [(typeof(PlayerData), nameof(PlayerData.analytics_level_play_time_minutes))] = s_counts,
        [(typeof(PlayerData), nameof(PlayerData.analytics_game_level_num))] = s_counts,
        [(typeof(PlayerData), nameof(PlayerData.analytics_sub_level_num))] = s_counts,
        [(typeof(PlayerData), nameof(PlayerData.analytics_total_segment))] = s_counts,
        [(typeof(PlayerData), nameof(PlayerData.analytics_reg_started_sub_level))] = s_indexOrNone,
        [(typeof(PlayerData), nameof(PlayerData.analytics_reg_finished_sub_level))] = s_indexOrNone,
        [(typeof(PlayerData), nameof(PlayerData.QuestsCycle))] = s_counts,
        [(typeof(FacilitySaveData), nameof(FacilitySaveData.LastSaveTimestamp))] = s_counts,
        [(typeof(FacilitySaveData), nameof(FacilitySaveData.NewGameCycle))] = s_counts,
        // An untilled crop is -1.
        [(typeof(CropSaveData), nameof(CropSaveData.State))] = s_indexOrNone,
        [(typeof(ProducerSaveData), nameof(ProducerSaveData.MajorLevel))] = s_counts,
        [(typeof(ProducerSaveData), nameof(ProducerSaveData.CurrentLevel))] = s_counts,
        [(typeof(ProducerSaveData), nameof(ProducerSaveData.TotalLevel))] = s_counts,
        [(typeof(FarmSaveData), nameof(FarmSaveData.MajorLevel))] = s_counts,
        [(typeof(FarmSaveData), nameof(FarmSaveData.CurrentLevel))] = s_counts,
        [(typeof(FarmSaveData), nameof(FarmSaveData.TotalLevel))] = s_counts,
        [(typeof(BuildingSaveData), nameof(BuildingSaveData.MajorLevel))] = s_counts,
        [(typeof(BuildingSaveData), nameof(BuildingSaveData.CurrentLevel))] = s_counts,
        [(typeof(BuildingSaveData), nameof(BuildingSaveData.TotalLevel))] = s_counts,
        [(typeof(DecorationsSaveData), nameof(DecorationsSaveData.SelectedID))] = s_indexOrNone,
        [(typeof(DecorationsSaveData), nameof(DecorationsSaveData.BoughtIDs))] = s_counts,
        [(typeof(TrashGridSaveData), nameof(TrashGridSaveData.TrashHealth))] = s_counts,
        [(typeof(TrashGridSaveData), nameof(TrashGridSaveData.MarkedTrashIDS))] = s_counts,
        [(typeof(TrashGridSaveData), nameof(TrashGridSaveData.CleanTrashIDs))] = s_counts,
        [(typeof(ModuleFactorySaveData), nameof(ModuleFactorySaveData.Level))] = s_counts,
        [(typeof(ServiceSaveData), nameof(ServiceSaveData.Accumulated))] = s_counts,
        [(typeof(ProductsInStock), nameof(ProductsInStock.Count))] = s_counts,
        [(typeof(TempFacilityBonus), nameof(TempFacilityBonus.Duration))] = s_countdown,
        [(typeof(String_Int), nameof(String_Int.value_int))] = s_counts,
        [(typeof(SceneSaveData), nameof(SceneSaveData.cameraZoomRank))] = s_counts,
        [(typeof(SceneSaveData), nameof(SceneSaveData.cameraMapParametersRank))] = s_counts,
        [(typeof(UnlockedCardsInfo), nameof(UnlockedCardsInfo.BasePrice))] = s_counts,
        [(typeof(UnlockedCardsInfo), nameof(UnlockedCardsInfo.PriceModificator))] = s_counts,
        [(typeof(WorkerMergerSaveData), nameof(WorkerMergerSaveData.CountOfBuyedSlots))] = s_counts,
        [(typeof(WorkerMergerSaveData), nameof(WorkerMergerSaveData.CountOfBuyedWorkers))] = s_counts,
    };

    /// <param name="range">The range of the member that holds the value, if it holds numbers.</param>
    private static void Numbers(object? value, string place, Span? range, List<string> faults)
    {
        if (value is int or long or ulong or float)
        {
            Check(faults, range is { } span && Fits(value, span), place);
            return;
        }
        if (value is Enum)
        {
            Check(faults, Enum.IsDefined(value.GetType(), value), place);
            return;
        }
        if (value is IList list)
        {
            for (var index = 0; index < list.Count; index++)
            {
                Numbers(list[index], $"{place}[{index}]", range, faults);
            }
        }
        else if (value is not (null or string) && !value.GetType().IsPrimitive)
        {
            var type = value.GetType();
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
            {
                if (!field.IsDefined(typeof(JsonIgnoreAttribute)))
                {
                    var inner = s_ranges.TryGetValue((field.DeclaringType!, field.Name), out var own) ? own : range;
                    var at = place.Length == 0 ? field.Name : $"{place}.{field.Name}";
                    Numbers(field.GetValue(value), at, inner, faults);
                }
            }
        }
    }

    /// <summary>Whether a number is finite and within its range; no sum beyond a signed 64-bit number is sound.</summary>
    private static bool Fits(object value, Span range) =>
        value switch
        {
            int number => number >= range.Least && number <= range.Most,
            long number => number >= range.Least && number <= range.Most,
            ulong number => number <= (ulong)range.Most && (range.Least <= 0 || number >= (ulong)range.Least),
            float number => float.IsFinite(number) && number >= range.Least && number <= range.Most,
            _ => false,
        };
}
