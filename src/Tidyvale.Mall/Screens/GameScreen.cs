namespace Tidyvale.Mall.Screens;

/// <summary>The gold that the counter follows.</summary>
public sealed record GameScreenData(ResourcesStorage ResourcesStorage) : IScreenData;

/// <summary>What is on screen during play: the gold counter.</summary>
public sealed class GameScreen : BaseScreen<GameScreenData>
{
    public GoldAmountDisplay goldAmountDisplay = null!;

    public override void SetData(GameScreenData data) => goldAmountDisplay.Initialize(data.ResourcesStorage);
}
