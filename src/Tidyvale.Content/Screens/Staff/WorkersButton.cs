/*
 * Builds the workers button in a HUD slot and connects it to the card screen. The screen and the
 * shake must exist first, and WorkersWindow.Build returns both. The button and counter go into
 * fields of the HUD, while the MainScreenMergeModule on the slot gets the counter, its animators
 * and the markers, which start hidden.
 */
namespace Tidyvale.Content.Screens.Staff;

/// <summary>The HUD button that opens the card screen and tells how full the hand is.</summary>
internal static class WorkersButton
{
    /// <summary>Fills the HUD's slot with the button and gives the HUD its card module.</summary>
    public static void Build(UiRect slot, MainScreen hud, MergeWorkersScreen screen, TweenAnimator handIsFull)
    {
        var look = slot.AddTallBody("Workers", Tone.Blue, Icons.Worker, slot.Width).At(Anchors.Bottom);
        // The UI manager is looked up at the tap and not here, so it need not be set yet while the
        // HUD is being built.
        hud.mergeButton = look.AsButton().Does(() => UIProvider.UIManager.OpenModal(screen));
        look.Entity.Add(new TutorialObject { mark = TutorialMarks.OpenWorkersPanelButton, target = look.Entity });

        var count = look.Face.AddChip("", 108f, height: 56f);
        hud.mergeHandRoot = count.Frame().At(Anchors.TopLeft, 22f, -22f).Entity;
        hud.MergeModule = slot.Entity.Add(
            new MainScreenMergeModule
            {
                MergeScreen = screen,
                counterText = count,
                updateCounterAnimator = count.Frame().AddSpring(1.3f),
                maxHandCountAnim = handIsFull,
                canBuyMarkerObj = look.Face.AddBadge().Hidden().Entity,
                newWorkerMarkerObj = look
                    .Face.AddChip("NEW", 112f, Tone.Red, 52f)
                    .Frame()
                    .At(Anchors.TopRight, -22f, -24f)
                    .Pulsing()
                    .Hidden()
                    .Entity,
                emptyListObj = look.Face.AddIcon(Icons.Sleep, 64f).Astride(Anchors.Top, 70f, 10f).Hidden().Entity,
            }
        );
    }
}
