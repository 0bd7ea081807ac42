/*
 * Turns building purchases and upgrades into events that carry the building's number within its
 * scene. The per-scene lists of names in the save data do double duty: they keep a purchase from
 * being reported twice, and a name's place in the factory list is that factory's number in later
 * upgrade events. Names therefore have to keep their order in the list.
 */
namespace Tidyvale.Game.Services.Analytics;

public static partial class AnalyticsEvent
{
    private static SceneSaveData? SceneRecord => Data.scenesData.GetDataCurrentScene();

    /// <summary>Reported once per name and scene.</summary>
    public static void Register_BuildSpecialBuilding(string buildName, string payMethod)
    {
        if (SceneRecord?.analytics_purchased_special_buildings is { } built && AddOnce(built, buildName))
        {
            // AddOnce has already run, so building_num includes this building: the third name in
            // the scene sends 3. The total is sent as it stood before and raised afterwards,
            // because the increment is postfix.
            PostWithLevel(
                build_special_building,
                ("build_name", buildName),
                ("building_num", built.Count),
                ("total_building_num", Data.analytics_purchased_special_building_num++),
                ("pay_method", payMethod)
            );
        }
    }

    /// <summary>Reported once per name and scene.</summary>
    public static void Register_BuildFactory(string buildName)
    {
        if (SceneRecord?.analytics_purchased_factorys is { } built && AddOnce(built, buildName))
        {
            PostWithLevel(
                build_factory,
                ("factory_name", buildName),
                ("factory_num", built.Count),
                ("total_factory_num", Data.analytics_purchased_factory_num++)
            );
        }
    }

    /// <param name="buildLevel">Counted from 0; it is reported counted from 1.</param>
    public static void Register_UpgradeFactory(string buildName, int buildLevel) =>
        PostWithLevel(
            upgrade_factory,
            ("factory_name", buildName),
            ("factory_level", buildLevel + 1),
            ("factory_num", FactoryNumber(buildName))
        );

    /// <summary>Both levels and the module's number are counted from 0; they are reported counted from 1.</summary>
    public static void Register_UpgradeFactoryModule(
        string buildName,
        int buildLevel,
        string moduleName,
        int moduleNum,
        int moduleLevel
    ) =>
        PostWithLevel(
            upgrade_factory_module,
            ("factory_level", buildLevel + 1),
            ("factory_num", FactoryNumber(buildName)),
            ("factory_name", buildName),
            ("module_name", moduleName),
            ("module_num", moduleNum + 1),
            ("module_level", moduleLevel + 1)
        );

    /// <summary>
    /// Gives the factory's place in the scene's list, counted from 1, or 0 when there is no scene
    /// record. With two other names listed, an unknown one is appended at index 2 and gets 3.
    /// </summary>
    private static int FactoryNumber(string name)
    {
        if (SceneRecord?.analytics_purchased_factorys is not { } built)
        {
            return 0;
        }
        // A name added here counts as reported, so Register_BuildFactory posts nothing for it
        // later.
        AddOnce(built, name);
        return built.IndexOf(name) + 1;
    }
}
