/*
 * Checks that Escape closes one window per press, the topmost first, until the main screen is
 * current, and that it closes a building's panel on the map too.
 */
namespace Tidyvale.Tests.Game.Progression;

public sealed class EscapeTests : ProgressionTest
{
    [Fact]
    public void EscapeClosesTheTopWindowOnlyThenTheOneBelow()
    {
        Start(50);
        TapAndSettle(Hud.globalUpgradesButton);
        UIProvider.UIManager.OpenModal<InvestorScreen>(new InventoryScreenArgs(100, () => { }, () => { }));
        Play(0.5f);

        PressEscape();
        Assert.Equal((false, true), (IsOpen<InvestorScreen>(), IsOpen<UpgradeScreen>()));

        PressEscape();
        Assert.False(IsOpen<UpgradeScreen>());
        Assert.True(UIProvider.UIManager.CurrentScreenIsMain());
    }

    [Fact]
    public void EscapeClosesABuildingsPanelOnTheMap()
    {
        Start(50, level => level.Converter(Buildings.PaperMill, new(0f, -4f)));
        TapAndSettle(Find<ButtonOpenScree>());
        Assert.True(IsOpen<ServicesUpgradeScreen>());

        PressEscape();

        Assert.False(IsOpen<ServicesUpgradeScreen>());
    }

    private static bool IsOpen<T>()
        where T : UIScreen => Find<T>().Entity.ActiveSelf;

    /// <summary>
    /// The key stays down for one step so that a frame can see the press; the 0.6 s after its
    /// release give the window time to close.
    /// </summary>
    private void PressEscape()
    {
        InputFeed.Key(Key.Escape, down: true);
        Step();
        InputFeed.Key(Key.Escape, down: false);
        Play(0.6f);
    }
}
