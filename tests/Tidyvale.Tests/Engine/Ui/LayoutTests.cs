/*
 * Checks where UI elements land on the screen, in what order canvases are drawn, and that showing
 * or hovering over canvases allocates nothing. Tests build small trees, mainly below the shared
 * Root, and read results from a Rect, from the list that Draw returns, or from an allocation
 * count. Layout groups settle in Layout.RebuildNow or in the next Step, so sizes are read after
 * one of those. Expected positions are worked out by hand with y pointing up, so a changed size or
 * spacing must be carried through to them.
 */
namespace Tidyvale.Tests.Engine.Ui;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void ARectangleFollowsItsAnchorsWhenItsParentChanges()
    {
        var parent = Square(Root, 500, 500, side: 400).Rect;
        var strip = parent.UiChild("Strip").Rect;
        strip.SetAnchors(Anchors.TopLeft, Anchors.TopRight);
        // Each offset counts from its own anchor. The parent spans 300 to 700 both ways, so the
        // corners are (300 + 10, 700 - 60) and (700 - 30, 700 + 0).
        strip.SetOffsets(new(10, -60), new(-30, 0));
        Assert.Equal(new(new(310, 640), new(670, 700)), strip.ScreenRegion);

        // The parent now spans 200 to 800 across and 400 to 600 up: the strip widens with it but
        // stays 60 high.
        parent.Size = new(600, 200);
        Assert.Equal(new(new(210, 540), new(770, 600)), strip.ScreenRegion);

        strip.SetParent(Root.Transform);
        Assert.Equal(new(new(210, 540), new(770, 600)), strip.ScreenRegion);
    }

    [Fact]
    public void NestedGroupsFitTheirContentInOneRebuildAndSkipHiddenAndDoomedCells()
    {
        var column = Root.UiChild("Column");
        column.Rect.Pivot = Anchors.TopLeft;
        column.Add(
            new StackLayout
            {
                Spacing = 10,
                Padding = 5,
                Alignment = Anchors.TopLeft,
            }
        );
        column.Add<ContentFitter>();
        var first = column.UiChild("First");
        column.UiChild("Hidden").SetActive(false);
        column.UiChild("Doomed").Destroy();
        var grid = column.UiChild("Grid");
        grid.Add(
            new GridLayout
            {
                Columns = 2,
                CellSize = new(80, 40),
                Spacing = new(4, 6),
            }
        );
        grid.Add<ContentFitter>();
        // Three cells in two columns make two rows, so the grid is 2 * 80 + 4 = 164 wide and 2 *
        // 40 + 6 = 86 high.
        var cells = Enumerable.Range(0, 3).Select(_ => grid.UiChild("Cell")).ToList();

        Layout.RebuildNow(Root.Transform);

        // The width is 164 + 2 * 5. The height is 5 + 100 + 10 + 86 + 5, with a single gap, as the
        // hidden and the doomed cell take neither room nor spacing.
        Assert.Equal(new(174, 206), column.Rect.Size);
        Assert.Equal(new(545, 955), first.Rect.ScreenPoint(Anchors.TopLeft));
        Assert.Equal(
            [new(545, 845), new(629, 845), new(545, 799)],
            cells.Select(cell => cell.Rect.ScreenPoint(Anchors.TopLeft))
        );

        first.SetActive(false);
        // No rebuild is asked for here: the step itself has to notice the hidden cell and leave 5
        // + 86 + 5 = 96.
        Step();
        Assert.Equal(96f, column.Rect.Height);
    }

    [Fact]
    public void CanvasesDrawInOrderWithTheirGroupsFadeAndTheirMasksClip()
    {
        // Made first but sorted at 5, so it must come out last, and at full alpha since the group
        // is not above it.
        Square(NewCanvas(sortOrder: 5), 0, 0).Get<Image>()!.Color = Color.Black;
        var frame = Square(Root, 500, 500);
        frame.Add(new CanvasGroup { Alpha = 0.5f });
        frame.Add<Mask>();
        // The mask clips this child but not the frame that carries it, and the depth of 42 must
        // not reach the matrix.
        Square(frame, 600, 600).Transform.Position = new(600, 600, 42);
        Square(frame, 0, 0).SetActive(false);

        var list = Draw();

        Assert.Equal([0.5f, 0.5f, 1f], list.Items.ToArray().Select(item => item.Color.A));
        Assert.Equal([null, frame.Rect.ScreenRegion, null], list.Layers.ToArray().Select(layer => layer.Clip));
        Assert.Equal(new(600, 600, 0), list.Layers[1].Matrix.Translation);
    }

    [Fact]
    public void ACanvasInsideAnotherShowsFirstWithoutMakingAnythingAndIsDrawnOnceInItsOwnOrder()
    {
        Square(Root, 100, 100).Get<Image>()!.Color = Color.Black;
        var first = Sign(Color.Red, order: 6);
        first.SetActive(true);
        Draw();

        // The run's set of enabled canvases makes room as the first of them show: a sign shown and hidden warms up.
        // Each sign then shows for the first time, in a frame of its own as in play, and goes again but for the last.
        var warm = Sign(Color.White, order: 4);
        warm.SetActive(true);
        warm.SetActive(false);
        var made = new Allocations();
        var signs = Enumerable.Range(0, Allocations.Rounds).Select(_ => Sign(Color.White, order: 5)).ToList();
        foreach (var sign in signs)
        {
            made.Begin();
            sign.SetActive(true);
            made.End();
            Step();
            // Only the last sign stays shown, so one white item is expected between Root's black
            // and the red of order 6.
            sign.SetActive(sign == signs[^1]);
        }

        var drawn = Draw().Items.ToArray().Select(item => item.Color);
        made.AssertNothingMade();
        Assert.Equal([Color.Black, Color.White, Color.Red], drawn);

        Entity Sign(Color color, int order)
        {
            var sign = Square(Root, 300, 300);
            sign.Get<Image>()!.Color = color;
            sign.SetActive(false);
            sign.Add(new Canvas { SortOrder = order });
            return sign;
        }
    }

    [Fact]
    public void HoldingThePointerOverHundredsOfWorldCanvasesAllocatesNothing()
    {
        World.Create("Camera", new(0, 0, -10)).Add<Camera>();
        for (var i = 0; i < 300; i++)
        {
            var canvas = World.Create("Heap", new(i % 20, i / 20, 0)).UiChild("Canvas");
            canvas.Transform.LocalScale = new(0.01f);
            canvas.Add(new Canvas { InWorld = true });
            canvas.Add(new Image { TakesInput = true });
        }

        // The pointer is never released, so the frames measured below have both a press and a
        // hover to keep up.
        PressAt(540, 960);

        Allocations.AssertNoneIn(() => Step(5));
    }
}
