/*
 * Plays through the sale of a place's looks: the choice screen, where a look is picked from three
 * slots, and the list, where owned looks can be switched. Most tests start a level with one
 * decoration priced at 50 tokens, act through taps, and then restart the game to see what the save
 * kept. OpenChoice brings the choice screen up with a given balance, and ShownLook reads the
 * result from the meshes in the scene and not from the saved data.
 */
namespace Tidyvale.Tests.Game.Progression;

public sealed class DecorationTests : ProgressionTest
{
    private static DecorationsSelector Place => Find<DecorationsSelector>();

    private static DecorSelectionScreen Choice => Find<DecorSelectionScreen>();

    /// <summary>
    /// The slot counts from zero. Slot 2 costs 50 tokens: 130 leave 80, while 49 are too few, so
    /// the advertisement button is the one on offer and the 49 stay untouched.
    /// </summary>
    [Theory]
    [InlineData(1, 0ul, "Tree seat", 0ul)]
    [InlineData(2, 130ul, "Fountain", 80ul)]
    [InlineData(2, 49ul, "Fountain", 49ul)]
    public void ALookIsChosenOnceAndForGood(int slot, ulong tokens, string look, ulong tokensAfter)
    {
        OpenChoice(slot, tokens);
        var buy = Assert.Single(
            [Choice.buyFreeButton, Choice.buyWithTokensButton, Choice.buyWithADButton],
            button => button.ActiveSelf
        );

        // The second tap must not charge again, which would leave 30 of the 130 tokens and not 80.
        DoubleTap(buy);
        if (buy == Choice.buyWithADButton)
        {
            WatchAd();
        }

        Assert.False(Choice.Entity.ActiveSelf);
        Reboot();
        Assert.Equal((look, tokensAfter), (ShownLook(), Data.EcoTokens.Value));
        Assert.False(Find<ButtonOpenDecorationScreen>().Entity.ActiveSelf);
    }

    [Fact]
    public void NeitherASaveNorAPreviewOfThePaidLookDecoratesThePlace()
    {
        OpenChoice(slot: 2, tokens: 0);
        Assert.Equal("Fountain", ShownLook());

        // The second restart loads what the first one left behind, so a preview that slipped into
        // either save would show.
        Reboot();
        Reboot();

        // Ids 0 and 1 are listed without any purchase; the previewed look must not add a third.
        Assert.Equal([0, 1], PlayerData.LoadedFacility!.Decorations[0].BoughtIDs);
        Assert.Equal("Vacant", ShownLook());
        Assert.True(Find<ButtonOpenDecorationScreen>().Entity.ActiveSelf);
    }

    [Fact]
    public void TheListSellsALookOnceAndSwitchesBetweenOwnedOnes()
    {
        Start(0, level => level.Decoration("green", new(0, -3), OrnamentSet.Garden, tokens: 50, rechosen: true));
        Data.EcoTokens.Value = 120;
        TapAndSettle(Place.GetInChildren<Button>()!);
        var cards = Find<UI_DecorationsScreen>().Cards;

        // One purchase takes 120 tokens to 70, a second would take them to 20. The tap on card 0
        // then changes the look without giving up the bought one.
        DoubleTap(cards[2].BuyButton);
        Tap(cards[0].SelectGroup);
        Reboot();

        Assert.Equal(("Flower bed", 70ul, true), (ShownLook(), Data.EcoTokens.Value, Place.Decorations[2].Bought));
    }

    [Fact]
    public void TheListOfLooksLeavesThePlaceInViewAboveIt()
    {
        Start(0, level => level.Decoration("green", new(0, -3), OrnamentSet.Garden, tokens: 50, rechosen: true));
        var list = Find<UI_DecorationsScreen>();

        // The player looks a little further north, which leaves the place low on the screen.
        CameraController.ShowPoint(Place.Transform.Position + Vector3.Forward * 7f);
        Play(2f);
        TapAndSettle(Place.GetInChildren<Button>()!);
        Play(1.5f);

        var place = Camera.Main!.WorldToScreen(Place.Transform.Position).Y;
        var sheet = list.NameText.Rect.ScreenRegion.Max.Y;
        Assert.True(
            place > sheet + 50f && place < Screen.Height,
            $"The place at {place} is not above the list at {sheet}."
        );
    }

    [Fact]
    public void ATapOnThePlacesButtonIsNotTakenByAWorkerInFrontOfIt()
    {
        Start(
            0,
            level =>
            {
                level.Decoration("green", new(0, -3), OrnamentSet.Garden, tokens: 50);
                level.Hiring([WorkerCards.Seller()], []);
            }
        );
        var button = Find<ButtonOpenDecorationScreen>();
        var middle = button.GetInChildren<Graphic>()!.Rect.ScreenCenter;
        var worker = Find<SpawnableWorker>();

        // Where the worker's own tap area, a little above his feet, covers the middle of the button.
        var feet = Camera.Main!.ScreenRay(middle).HitGround(height: 1.1f)!.Value - Vector3.Up * 1.1f;
        worker.Transform.Position = feet;
        InputFeed.Tap(middle);
        PlayUntil(() => InputFeed.IsIdle);
        Play(0.4f);

        Assert.True(Find<DecorSelectionScreen>().Entity.ActiveSelf);
        Assert.False(worker.BoostedIndicator.IsVisible());
    }

    /// <summary>
    /// Counts active direct children that hold a mesh, and fails when there are none or two, so a
    /// look left on beside the new one is caught too.
    /// </summary>
    private static string ShownLook() =>
        Assert
            .Single(
                Place.Transform.Children,
                child => child.Entity.ActiveSelf && child.GetInChildren<MeshView>() is not null
            )
            .Name;

    private void OpenChoice(int slot, ulong tokens)
    {
        Start(0, level => level.Decoration("green", new(0, -3), OrnamentSet.Garden, tokens: 50));
        Data.EcoTokens.Value = tokens;
        Reboot();
        TapAndSettle(Find<ButtonOpenDecorationScreen>());
        TapAndSettle(new[] { Choice.slot1, Choice.slot2, Choice.slot3 }[slot].root);
    }
}
