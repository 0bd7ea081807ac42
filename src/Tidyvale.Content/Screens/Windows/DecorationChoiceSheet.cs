/*
 * Builds the bottom sheet on which the player picks one of three looks. Build makes the
 * DecorSelectionScreen first, because the slots and buttons bind their clicks to it, then fills in
 * its fields, and adds it to the window only when they are set. A tap on a slot reaches the screen
 * as an index from 0 to 2, and each slot brings an animator that can raise it.
 */
namespace Tidyvale.Content.Screens.Windows;

/// <summary>The choice among three looks. It keeps to the bottom and dims nothing, so the preview can be seen.</summary>
internal static class DecorationChoiceSheet
{
    private const float ButtonWidth = 480f;
    private const float ButtonHeight = 132f;

    /// <summary>
    /// The clips find their targets by name, so "Look" and "Rim" must match the names given in
    /// AddSlot.
    /// </summary>
    private static readonly AnimatorController s_slotLift = new StateGraph()
        .State("down", Clip.Pose().Fade("Rim", _ => 0f))
        .While("up", Clip.Pose().Move("Look", Vector3.Up * 20f).Fade("Rim", _ => 1f), fade: 0.12f);

    private static readonly PanelSprite s_rim = new(Palette.Teal, 40f);

    public static void Build(Entity parent)
    {
        var window = parent.AddSheet("Choose a look", Tone.Teal, height: 700f);

        var screen = new DecorSelectionScreen();
        screen.slot1 = AddSlot(window.Body, screen, 0);
        screen.slot2 = AddSlot(window.Body, screen, 1);
        screen.slot3 = AddSlot(window.Body, screen, 2);
        // Only the third slot carries a price. The left inset of 48 keeps the figure clear of the
        // token that overhangs that edge.
        var price = screen.slot3.icon.AddChip("", 150f, Tone.Teal).Fill(new(Left: 48f, Right: 12f));
        price.Frame().Astride(Anchors.Top, 8f, 20f).AddIcon(Icons.Token, 72f).Astride(Anchors.Left, 12f);
        screen.priceText = price;

        // The three buttons stand on the same spot, so more than one in view would cover each
        // other; the screen is given the entity of each to switch them.
        screen.buyFreeButton = AddChoice(window, "Choose", Tone.Green, Icons.Check, screen.ClickBuyFree).Entity;
        screen.buyWithTokensButton = AddChoice(
            window,
            "Buy",
            Tone.Green,
            Icons.Token,
            screen.ClickBuyWithTokens
        ).Entity;
        screen.adButton = AddChoice(window, "Get it free", Tone.Violet, Icons.Video, screen.ClickBuyWithAD);
        screen.buyWithADButton = screen.adButton.Entity;
        window.Root.Add(screen);
    }

    private static DecorSelectionSlot AddSlot(UiRect body, DecorSelectionScreen screen, int index)
    {
        // Slots 0, 1 and 2 land at -312, 0 and 312, which leaves 24 between tap areas 288 wide.
        var slot = body.AddTapArea(288f, 350f).Named("Slot").At(Anchors.Top, (index - 1) * 312f, -44f);
        slot.Does(() => screen.ClickSlot(index));
        var look = slot.AddGroup("Look");
        look.AddPanel(s_rim).Named("Rim").Fill(-10f);
        look.AddPanel(Panels.Slip);
        var picture = look.AddTile(null, Tone.Teal, 256f);
        picture.Frame().At(Anchors.Top, 0f, -16f);
        return new DecorSelectionSlot
        {
            root = slot.Entity,
            animator = slot.Entity.Add(new Animator(s_slotLift) { Unscaled = true }),
            icon = picture,
            label = look.AddText("", 36f).AlongBottom(60f, above: 14f, left: 8f),
        };
    }

    private static CustomButton AddChoice(Window window, string text, Tone tone, Sprite icon, Action choose) =>
        window.Body.AddButton(text, tone, icon, ButtonWidth, ButtonHeight).At(Anchors.Bottom).Silent().Does(choose);
}
