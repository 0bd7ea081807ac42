/*
 * Builds the upgrades window: a scrolling list, a row template, a notice for when nothing is left,
 * and arrows for scrolling. UpgradeScreen gets the template and the content to fill, with two
 * markers on the upper and lower edge of the list. The screen must be made before AddArrows runs,
 * which hangs its turning point on the upper marker.
 */
namespace Tidyvale.Content.Screens.Windows;

/// <summary>The list of a level's upgrades.</summary>
internal static class UpgradesWindow
{
    private static readonly Template<UpgradeScreenCell> s_row = new(BuildRow);

    public static void Build(Entity parent)
    {
        var window = parent.AddWindow("Upgrades", Tone.Orange, height: 1380f, width: 1008f);
        var list = window.Body.AddScrollList();
        var screen = window.Root.Add(
            new UpgradeScreen
            {
                closingAnimator = window.Closing,
                cellsRoot = list.Content,
                cellTemplate = s_row,
                scrollRect = list,
                scrollbar = list.Scrollbar!,
                viewportUp = list.UiChild("Top edge").Rect.Astride(Anchors.Top),
                viewportBottom = list.UiChild("Bottom edge").Rect.Astride(Anchors.Bottom),
                noUpgradesAvailable = AddSoldOutNotice(list),
            }
        );
        AddArrows(list, screen.viewportUp);
        // ClosesBy hands back the closing control, which is marked here so that the tutorial can
        // refer to it.
        var close = window.ClosesBy(screen.Hide).Entity;
        close.Add(new TutorialObject { mark = TutorialMarks.UpgradesScreenClose, target = close });
    }

    /// <summary>
    /// The end of the row is 324 wide: 216 for buying on the right and 98 for the video button on
    /// the left, with 10 between, so both can show at once.
    /// </summary>
    private static UpgradeScreenCell BuildRow()
    {
        var row = ListKit.NewRow("Upgrade", Tone.Orange, endWidth: 324f);
        var buy = row.End.AddButton("", Tone.Green, width: 216f, height: 112f).At(Anchors.Right);
        buy.Caption().Fill(Insets.Sides(10f)).SpriteScale = 1.9f;
        return row.Root.Add(
            new UpgradeScreenCell
            {
                upgradeImage = row.Icon,
                upgradeNameText = row.Title,
                upgradeDescriptionText = row.Note,
                upgradeButton = buy,
                upgradePriceText = buy.Caption(),
                upgradeWithADButton = row.End.AddIconButton(Icons.Video, Tone.Violet, 98f).At(Anchors.Left),
            }
        );
    }

    /// <summary>
    /// It hangs on the list itself, not on the content, so it is not one of the rows and does not
    /// scroll with them.
    /// </summary>
    private static Entity AddSoldOutNotice(ScrollView list)
    {
        var notice = list.AddGroup("Sold out").Hidden();
        notice.AddShowcase(Icons.Trophy, 260f).Frame().At(0f, 120f);
        notice.AddText("All bought!", 56f, 800f).At(0f, -130f);
        notice.AddNote("More come as the valley grows.", 800f, size: 38f).At(0f, -210f);
        return notice.Entity;
    }

    /// <summary>They hang on the scrollbar, which is hidden while the whole list is in view.</summary>
    private static void AddArrows(ScrollView list, UiRect top)
    {
        var bar = list.Scrollbar!;
        // The way from the middle of the bar to the middle of the list, for a bar along the list's
        // right edge: widths of 20 and 900 give -440.
        var toMiddle = (bar.Rect.Width - list.Rect.Width) / 2f;
        // The play icon points right, so a quarter turn one way makes the up arrow and a quarter
        // turn the other way the down arrow.
        list.Entity.Add(
            new ScrollRectScroller
            {
                contentRoot = list.Content,
                upBtn = bar.AddIcon(Icons.Play, 48f).Astride(Anchors.Top, toMiddle, 26f).Tilted(90f).Entity,
                downBtn = bar.AddIcon(Icons.Play, 48f).Astride(Anchors.Bottom, toMiddle, -36f).Tilted(-90f).Entity,
                upControllStaticPoint = top.UiChild("Turning point").Rect.At(0f, 60f),
            }
        );
    }
}
