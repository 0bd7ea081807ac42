namespace Tidyvale.Game.Services.Developer;

/// <summary>Lists the errors that the game logs. It hears nothing before its object has first been active.</summary>
public sealed class UI_Console : Component
{
    private const int MostEntries = 20;

    public Label TextField = null!;

    /// <summary>The badge that tells of a new error.</summary>
    public Entity NewErrNotif = null!;

    private int logs;

    public void Clear()
    {
        TextField.Text = "";
        logs = 0;
    }

    public void DisableNotif() => NewErrNotif.SetActive(false);

    protected override void OnWake() => Log.Logged += OnLogged;

    protected override void OnDestroy() => Log.Logged -= OnLogged;

    private void OnLogged(LogEntry entry)
    {
        if (entry.Level is not (LogLevel.Error or LogLevel.Exception))
        {
            return;
        }

        NewErrNotif.SetActive(true);
        if (logs < MostEntries)
        {
            logs++;
            TextField.Text +=
                $"\n\t<color=red>{RichText.Escape(entry.Text)}</color>"
                + $"\n<size=40%><color=black>{RichText.Escape(entry.StackTrace)}</color></size>";
        }
    }
}
