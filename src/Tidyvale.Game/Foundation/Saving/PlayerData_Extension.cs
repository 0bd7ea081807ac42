/*
 * Searches the save document's lists through KeyedRecords and returns the stored records
 * themselves, so a change to one reaches the next save; an unknown id gives null, 0 or false, or
 * leaves the list as it is.
 */
namespace Tidyvale.Game.Foundation.Saving;

/// <summary>Lookups in the lists of the save document.</summary>
public static class PlayerData_Extension
{
    public static FacilitySaveData? GetData(this List<FacilitySaveData> levels, string id) => levels.FindByUid(id);

    public static SceneSaveData? GetData(this List<SceneSaveData> scenes, string id) => scenes.FindByUid(id);

    public static SceneSaveData? GetDataCurrentScene(this List<SceneSaveData> scenes) =>
        scenes.FindByUid(World.ActiveScene.Name);

    /// <summary>
    /// An absent counter reads as 0, just like one stored at 0; ContainsString tells them apart.
    /// </summary>
    public static int GetInt(this List<String_Int> counters, string id) => counters.FindByUid(id)?.value_int ?? 0;

    public static bool ContainsString(this List<String_Int> counters, string id) => counters.IndexOfUid(id) >= 0;

    /// <summary>Changes a counter that exists; it never adds one.</summary>
    public static void SetInt(this List<String_Int> counters, string id, int value) =>
        counters.FindByUid(id)?.value_int = value;

    public static void RemoveByString(this List<String_Int> counters, string id)
    {
        if (counters.FindByUid(id) is { } counter)
        {
            // Takes out one record, so a second with the same id would be found from then on.
            counters.Remove(counter);
        }
    }
}
