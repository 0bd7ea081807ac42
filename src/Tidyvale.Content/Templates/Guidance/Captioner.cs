namespace Tidyvale.Content.Templates.Guidance;

/// <summary>Shows the running stage's <see cref="StageCaption"/>, in the box that is out of the hand's way and of an open panel.</summary>
internal sealed class Captioner : Component
{
    public TutorialManager manager = null!;

    /// <summary>Stages that the manager does not run, and so never calls current.</summary>
    public List<TutorialStage_Base> unlisted = [];

    /// <summary>Heights of the top box over the map, and over a window, whose heading it would otherwise cover.</summary>
    private const float TopOverMap = GuideMessages.TopHeight;
    private const float TopOverWindow = 830f;

    /// <summary>From the edge of a panel to the middle of a box beside it: half the box, and its shadow.</summary>
    private const float PanelGap = 90f;

    private string? _shown;
    private bool _atTop;

    protected override void OnLateUpdate()
    {
        var handIsShown = manager.PointerHand.IsVisible();
        var stage = manager.GetCurrentTutorialStage() ?? (handIsShown ? unlisted.FindLast(IsUnderWay) : null);
        var line =
            manager.CurrentScreenIsMain() || (handIsShown && HandPointsIntoAWindow())
                ? stage?.Get<StageCaption>()?.Line
                : null;
        if (line is null)
        {
            if (_shown is not null)
            {
                manager.HideAllMessageModules();
            }
        }
        else
        {
            // The box changes sides only when the hand comes near, or it would jump about while the camera moves.
            var handHeight = handIsShown ? manager.pointer.Position.Y / Screen.Height : 0f;
            var overWindow = !manager.CurrentScreenIsMain();
            _atTop = overWindow || handHeight < (_atTop && _shown is not null ? 0.6f : 0.36f);
            var top = overWindow ? TopOverWindow : TopOverMap;
            var bottom = GuideMessages.BottomHeight;
            if (!overWindow && OpenPanel() is { } panel)
            {
                // A panel open on the map keeps its heading: the box takes the other half, and where the hand is there
                // it stands between the panel and the middle of the screen.
                var panelIsHigh = panel.Center.Y > Screen.Height / 2f;
                if (!handIsShown || (panelIsHigh ? handHeight > 0.36f : handHeight < 0.6f))
                {
                    _atTop = !panelIsHigh;
                }
                else if (panelIsHigh)
                {
                    top = MathF.Min(top, panel.Min.Y - PanelGap - Screen.Height / 2f);
                }
                else
                {
                    bottom = MathF.Max(bottom, panel.Max.Y + PanelGap - Screen.Height / 2f);
                }
            }

            manager.topMessageAnimator.Rect.AnchoredPosition = new(0f, top);
            manager.bottomMessageAnimator.Rect.AnchoredPosition = new(0f, bottom);
            Show(line);
        }

        _shown = line;
    }

    /// <summary>Where on the screen the panel open on the map lies, if one is.</summary>
    private static Region? OpenPanel() =>
        CameraController.Instance?.FirstOpenedGroundScreen()?.Get<KeptInView>() is { } panel
            ? panel.Card.ScreenRegion
            : null;

    /// <summary>
    /// Whether the hand asks for something in a window, which the lesson then leads through. A window that opens over
    /// a hand that points at the map or the HUD covers the lesson, and its line with it.
    /// </summary>
    private bool HandPointsIntoAWindow()
    {
        var tip = manager.DemonstratedDrag?.From ?? manager.pointer.Position.XY();
        return IsInWindow(UiEvents.ReceiverAt<IPressHandler>(tip))
            || IsInWindow(UiEvents.ReceiverAt<IDragHandler>(tip));
    }

    private static bool IsInWindow(Entity? control) =>
        control?.GetInParents<UIScreen>() is { } screen && !screen.IsMainScreen();

    private static bool IsUnderWay(TutorialStage_Base stage) => stage.IsStarted() && !stage.IsCompleted();

    private void Show(string line)
    {
        if (_atTop)
        {
            manager.ShowMessage_Top(line);
        }
        else
        {
            manager.ShowMessage_Bottom(line);
        }
    }
}
