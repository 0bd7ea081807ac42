/*
 * Reports the activation at once if the social client is ready, and otherwise initialises it and
 * reports from the callback. Without a client it does nothing.
 */
namespace Tidyvale.Game.Services.Analytics;

/// <summary>Tells the social back end that the game was started.</summary>
public sealed class AppActivationReporter : Component
{
    protected override void OnWake()
    {
        if (App.Services.Social is not { } client)
        {
            return;
        }

        if (client.IsInitialized)
        {
            client.ReportActivation();
        }
        else
        {
            client.Initialize(() => Report(client));
        }
    }

    private static void Report(ISocialClient client)
    {
        // The callback alone does not prove success, so the state is checked again.
        if (client.IsInitialized)
        {
            client.ReportActivation();
        }
        else
        {
            Log.Info("The social client failed to initialise.");
        }
    }
}
