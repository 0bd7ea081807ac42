namespace Tidyvale.Game.Foundation.Saving;

/// <summary>Tells the player what became of their save: a damaged one found at start, or saves that fail.</summary>
public sealed class SaveTroubleScreen : UIScreen
{
    public Label messageText = null!;

    /// <summary>The folder or file that the message is about, on a line of its own.</summary>
    public Label placeText = null!;

    protected override void OnShow(object? args)
    {
        var message = args as SaveTroubleMessage;
        messageText.Text = message?.Text ?? "";
        placeText.Text = message?.Place ?? "";
    }

    public void Close() => Hide();
}

/// <param name="Place">A path, shown as it is.</param>
public sealed record SaveTroubleMessage(string Text, string Place);
