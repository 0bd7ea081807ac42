/*
 * Describes the scene that sets up the game's lasting services: game manager with ads and
 * currencies, analytics, global canvas and scene loader. Define only wraps a lambda, and the
 * entities come into being when that lambda runs. Overlay and Lasting mark a root with
 * PersistentObject so that it survives a change of scene. The loader receives the cycle as a list
 * of scene names.
 */
namespace Tidyvale.Content.Levels;

/// <summary>The scene that a run begins in. All that it holds outlives it.</summary>
public static class StartScene
{
    public const string Name = "Start";

    /// <summary>Each scene of the cycle has three levels; a save that names a later one is damaged.</summary>
    private const int MostLevelsInAScene = 3;

    /// <summary>
    /// The cycle is read inside the lambda, when the scene is built and not when Define is called.
    /// Its order becomes the loader's order.
    /// </summary>
    public static SceneDefinition Define(IEnumerable<SceneDefinition> cycle) =>
        new(
            Name,
            scene =>
            {
                // The tip card overlay is built as an argument, so the ads client is ready before
                // the game manager is put together.
                AddGameManager(
                    scene.Add("Game manager"),
                    TipCard.Build(Overlay(scene, "Tip cards", DrawOrder.TipCard))
                );

                var analytics = Lasting(scene.Add("Analytics"));
                analytics.Add(new AnalyticsManager { analyticsApiKey = App.Setting(SettingNames.PrimaryAnalyticsKey) });
                analytics.Add<AppActivationReporter>();

                // The loading screen and the consent window are built under this canvas while its
                // component is being created, so both references are set from the start.
                var canvas = Overlay(scene, "Global canvas", DrawOrder.LoadingScreen);
                canvas.Add(
                    new UI_GlobalCanvas
                    {
                        LoadingScreen = TitleScreen.Build(canvas),
                        privacyPolicyWindow = ConsentWindow.Build(canvas),
                    }
                );

                Lasting(scene.Add("Scene loader"))
                    .Add(
                        new SimpleSceneLoader
                        {
                            Scenes = [.. cycle.Select(level => new SimpleSceneLoader.SceneLoaderLevel(level.Name))],
                            MostLevels = MostLevelsInAScene,
                        }
                    );
            }
        );

    /// <summary>
    /// The ads manager is added to the same entity from within the initializer, so it is attached
    /// before the game manager that refers to it. The interstitial cooldown of 900 seconds is 15
    /// minutes.
    /// </summary>
    private static void AddGameManager(Entity entity, TipCardAdClient tipCards) =>
        entity.Add(
            new GameManager
            {
                initData = new() { Money = 0 },
                CardIds = [.. WorkerCards.All.Select(card => card.Id)],
                adsManager = entity.Add(
                    new AdsManager { Client = tipCards, _androidGameId = App.Setting(SettingNames.AdsGameId) }
                ),
                interstitial_start_timer = 900f,
                interstitial_cooldown_sec = 900f,
                inter_after_reward_timeout = 900f,
                NotificationSettings = new() { Caption = "Tidyvale", HourDelay = 1 },
                Currencies =
                [
                    Currency(CurrencyEnum.Money, "Coins", InlineSprites.Coin, Icons.Coin),
                    Currency(CurrencyEnum.Gem, "Gems", InlineSprites.Gem, Icons.Token),
                    Currency(CurrencyEnum.Token, "Eco tokens", InlineSprites.Token, Icons.Token),
                ],
            }
        );

    /// <summary>
    /// Pairs two pictures of a currency: a token for use within text and a sprite for use by
    /// itself.
    /// </summary>
    private static CurrencySettings Currency(CurrencyEnum type, string name, string token, Sprite icon) =>
        new()
        {
            CurrencyType = type,
            currencyName = name,
            textToken = token,
            Icon = icon,
        };

    private static Entity Overlay(Scene scene, string name, int order) =>
        Lasting(scene.Adopt(Canvas.Overlay(name, order)).Entity);

    /// <summary>
    /// Returns the entity it was given, so that callers can go on adding components to it.
    /// </summary>
    private static Entity Lasting(Entity root) => root.Add<PersistentObject>().Entity;
}
