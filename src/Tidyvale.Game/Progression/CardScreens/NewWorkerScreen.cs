namespace Tidyvale.Game.Progression.CardScreens;

/// <summary>Announces a card that the player has found for the first time.</summary>
public sealed class NewWorkerScreen : UIScreen
{
    /// <summary>Texts that take the colour of the card's kind.</summary>
    public Label[] recolorTexts = [];
    public Image typeIcon = null!;
    public Image workerIcon = null!;
    public Label levelText = null!;

    protected override void OnShow(object? args)
    {
        if (args is not MergeCardModel card)
        {
            return;
        }

        var look = MergeCardsGlobalStorage.Required.GetVisualSettings(card.Kind);
        typeIcon.Sprite = look.TypeIcon;
        Array.ForEach(recolorTexts, text => text.Color = look.DetailsCardColor);
        workerIcon.Sprite = card.DisplayIcon;
        levelText.Text = $"LEVEL {card.WorkerLevel}";
    }
}
