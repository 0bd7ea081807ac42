namespace Tidyvale.Game.Foundation.Saving;

/// <summary>
/// Opens the save-trouble window over the level once nothing else is open: once for what was found at start, again
/// whenever saving begins to fail for a new reason, and once when saves go on without their backup. The game goes on
/// saving at every save point meanwhile.
/// </summary>
public sealed class SaveTroubleWatch : Component
{
    private string? _toldTrouble;
    private string? _toldBackup;

    protected override void OnUpdate()
    {
        var trouble = Preferences.FlushTrouble;
        if (trouble is null)
        {
            _toldTrouble = null;
        }
        if (!UIProvider.UIManager.CurrentScreenIsMain())
        {
            return;
        }

        if (SaveNotice.AtStart is { } notice)
        {
            SaveNotice.AtStart = null;
            UIProvider.UIManager.OpenModal<SaveTroubleScreen>(Describe(notice));
        }
        else if (trouble is not null && trouble != _toldTrouble)
        {
            _toldTrouble = trouble;
            var message = new SaveTroubleMessage(
                "Your game cannot be saved just now. It keeps trying, but play since then is lost if it closes first.",
                trouble
            );
            UIProvider.UIManager.OpenModal<SaveTroubleScreen>(message);
        }
        else if (trouble is null && Preferences.BackupNotKept is { } backup && backup != _toldBackup)
        {
            _toldBackup = backup;
            var message = new SaveTroubleMessage(
                "Your game is saved, but its backup below cannot be replaced, so it holds older play: delete it, or let it be changed.",
                backup
            );
            UIProvider.UIManager.OpenModal<SaveTroubleScreen>(message);
        }
    }

    private static SaveTroubleMessage Describe(SaveNotice notice)
    {
        var kept = $"The damaged file is kept as:";
        var text = notice switch
        {
            { Restored: not null } =>
                $"Your latest save could not be read. The one before it is back: {Progress()}. {kept}",
            { Partly: true } => $"Your save was damaged. All that could be read is back: {Progress()}. {kept}",
            _ => $"Your save could not be read, so a new game begins. {kept}",
        };
        return new(text, string.Join("\n", notice.KeptAs));
    }

    private static string Progress()
    {
        var data = PlayerData.CurrentData;
        var scenes = SimpleSceneLoader.Instance.OrNull()?.Scenes;
        var scene =
            scenes is not null && data.CurrentScene < scenes.Count ? $" of {scenes[data.CurrentScene].SceneName}" : "";
        return $"level {data.CurrentLevel.Value + 1}{scene}, {data.Coins.Value.ToShortMoneyString()} coins";
    }
}
