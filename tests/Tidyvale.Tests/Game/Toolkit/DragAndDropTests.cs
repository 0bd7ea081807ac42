/*
 * Drives dragging through simulated presses on a card inside a scrolling list. The constructor
 * builds the list, the holder with its DragOrScroll and the draggable face below it; the tests
 * then press, move and release at screen points and look at where the face is and what the drop
 * zone heard. Tests of plain dragging clear MyScroll, so that no hold is needed before the card
 * follows the pointer.
 */
namespace Tidyvale.Tests.Game.Toolkit;

public sealed class DragAndDropTests : UiTest
{
    private readonly ScrollView _list;
    private readonly DragOrScroll _card;
    private readonly DraggableComponent _face;

    public DragAndDropTests()
    {
        var view = Square(Root, 500, 500, side: 900);
        var content = view.UiChild("Content").Rect;
        content.AnchorMin = content.AnchorMax = content.Pivot = Anchors.Top;
        // Taller than the view's 900, so the list has room to scroll when the press goes to it.
        content.Height = 3000f;
        _list = view.Add(new ScrollView { Content = content });
        var holder = Square(content.Entity, 500, 300);
        _face = holder.UiChild("Face").Add<DraggableComponent>();
        _card = holder.Add(new DragOrScroll { MyDraggable = _face, MyScroll = content });
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(241f, true)]
    [InlineData(242f, false)]
    public void AHoldTakesThePressFromTheListUnlessItSwipedFirst(float swipe, bool cardIsDragged)
    {
        // The hold has to be recognised while the game is paused. The cases sit on either side of
        // the swipe limit: after 241 the press can still become a drag, after 242 it belongs to
        // the list.
        Time.Scale = 0f;
        PressAt(500, 300);
        MoveTo(500, 300 + swipe);
        Play(0.35f);
        MoveTo(500, 700);

        Assert.Equal(cardIsDragged, _face.ActiveDragging());
        Assert.Equal(cardIsDragged, _list.Offset == 0f);
    }

    [Theory]
    [InlineData(1500f, true, "handled success end")]
    [InlineData(1500f, false, "fail end")]
    [InlineData(1800f, true, "end")]
    public void ADropIsOfferedToTheZoneUnderThePointerAndTheCardGoesHome(float y, bool accepts, string expected)
    {
        var zone = Square(Root, 500, 1500).Add(new Zone { Accepts = accepts });
        zone.onDropSuccess += () => zone.Heard.Add("success");
        zone.onDropFail += () => zone.Heard.Add("fail");
        _face.onEndDragEvent += () => zone.Heard.Add("end");
        _face.onClickEvent += () => zone.Heard.Add("click");
        // The face now takes input itself, so the zone has to be found although the dragged face
        // lies under the pointer.
        _face.Entity.Add(new Image { TakesInput = true });
        _card.MyScroll = null;

        PressAt(500, 300);
        MoveTo(500, 1500);
        // At 1800 the pointer has left the zone again, so even an accepting zone hears nothing but
        // the end of the drag.
        MoveTo(510, y);
        Assert.Equal(new(510, y, 0), _face.DraggedPos());
        Release();

        Assert.Equal(expected, string.Join(" ", zone.Heard));
        Assert.Equal((_card.Transform, _card.Transform.Position), (_face.Transform.Parent, _face.DraggedPos()));
        Assert.Null(DropZone.CurrentDropZone);
    }

    [Fact]
    public void ACardWhoseHolderIsDestroyedInMidDragDoesNotHangOverTheScreen()
    {
        _card.MyScroll = null;
        PressAt(500, 300);
        MoveTo(500, 1500);
        // During a drag the face does not hang under its holder, so destroying the holder does not
        // by itself take the face along.
        _card.Entity.DestroyNow();
        Release();

        Assert.False(_face.Exists());
    }

    private sealed class Zone : DropZone
    {
        public bool Accepts;

        public List<string> Heard { get; } = [];

        public override bool CanDropHere(DraggableComponent draggable) => Accepts;

        public override void HandleDroppedItem(DraggableComponent draggable) => Heard.Add("handled");
    }
}
