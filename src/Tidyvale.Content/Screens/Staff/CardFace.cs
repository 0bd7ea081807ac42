/*
 * Builds worker cards as trees of UI parts and hands those parts to the components that run them.
 * AddCardFace draws the face and fills a MainScreenMergeCard. Around it, BuildElement, reached
 * through the Element template, adds dragging, dropping, squeezing and animation, while Shown
 * wraps a face with none of these. The clips in s_moves address parts by name, so a part's name
 * and the name in its clip must change together.
 */
namespace Tidyvale.Content.Screens.Staff;

/// <summary>The picture of a worker card, and the elements that carry one.</summary>
public static class CardFace
{
    /// <summary>
    /// CardSqueeze and HandGauge calculate with these sizes too, so a change here also moves the
    /// point at which a crowded card hides its kind, and the size of the outlines in the hand.
    /// </summary>
    public const float Width = 208f;
    public const float Height = 280f;
    public const float LevelSize = 40f;

    /// <summary>
    /// Default name of a face and the target of the drag, error and merge clips.
    /// </summary>
    private const string FacePart = "Face";
    private const string OldPart = "Old face";

    private static readonly PanelSprite s_frame = new(Color.White, 28f)
    {
        Lip = 8f,
        LipColor = Color.Hex(0xD8C096),
        Shadow = 8f,
        ShadowOffset = new(0f, -4f),
    };

    private static readonly PanelSprite s_backing = new(Color.White, 20f) { FillBottom = Color.Hex(0xDDE1E8) };

    /// <summary>
    /// Times within a clip run from 0 to 1 as a share of its length: the key at 0.35 of the 0.6
    /// second merge falls at 0.21 seconds. The error shake fades as it goes, from a reach of 18 at
    /// the start through 9 halfway to 0 at the end. The three hints are graphs of their own, apart
    /// from the one that holds the moves.
    /// </summary>
    private static readonly AnimatorController s_moves = new(
        new StateGraph()
            .State("idle")
            .While("drag", Clip.Pose().Scale(FacePart, _ => 1.1f).TurnZ(FacePart, _ => 5f))
            .OneShot("error", Clip.Once(0.4f).MoveX(FacePart, t => 18f * (1f - t) * Keys.Wave(t, 3f)))
            .OneShot(
                "fresh_merge",
                Clip.Once(0.6f)
                    .Scale(FacePart, (0f, 0.8f), (0.35f, 1.28f), (0.7f, 0.96f), (1f, 1f))
                    .Show(OldPart, until: 0.2f)
                    .Show("Burst")
                    .Scale("Burst", (0f, 0.3f), (0.45f, 1.2f), (1f, 0f))
                    .TurnZ("Burst", t => 70f * t)
            ),
        Hint("merge"),
        Hint("swap"),
        Hint("no_space")
    );

    /// <summary>The room that a card takes in the hand and in the inventory.</summary>
    public static Vector2 Cell => new(225f, 296f);

    /// <summary>An owned card, to be dragged.</summary>
    public static Template<DragableCard> Element { get; } = new(BuildElement) { IsKept = true };

    /// <summary>A card that is only looked at, in the middle of its parent.</summary>
    public static DragableCard Shown(SceneObject parent)
    {
        // This card gets no draggable, animator or CardSqueeze, so its face keeps the full width,
        // and code that receives it must not count on those links. The marker is an empty group,
        // which gives newCardMarker an entity without drawing anything.
        var root = parent.UiChild("Card").Sized(Width, Height);
        var view = root.AddCardFace();
        return root.Add(
            new DragableCard
            {
                MyRect = root.Rect,
                MyCardView = view,
                newCardMarker = root.AddGroup("No marker").Entity,
            }
        );
    }

    /// <summary>
    /// Builds a face with no picture, an empty level and an empty name; the returned component
    /// holds the parts to be filled in. Pass another name when a second face sits under the same
    /// animator, or the clips could not tell the two apart.
    /// </summary>
    public static MainScreenMergeCard AddCardFace(this SceneObject parent, string name = FacePart)
    {
        var frame = parent.AddPanel(s_frame, Width, Height).Named(name);
        var backing = frame.AddPanel(s_backing).Fill(new(9f, 9f, 9f, 60f));
        // The portrait is 196 wide but the backing is 208 - 9 - 9 = 190, so the mask trims what
        // sticks out. The 60 left at the foot clears the name, which reaches up to 11 + 48 = 59.
        backing.Entity.Add<Mask>();
        backing.AddIcon(Icons.Rays, 184f).Tinted(Color.White.WithAlpha(0.4f));
        var portrait = backing.AddIcon(null, 196f).Named("Portrait").At(Anchors.Bottom);
        var level = frame.AddPanel(Panels.Knob, 64f, 64f).Named("Level").At(Anchors.TopLeft, -2f, 2f);
        var levelText = level.AddText("", LevelSize);
        levelText.MinFontSize = null;
        level.Entity.Add(new StackLayout { Horizontal = true, Padding = new(8f, 0f, 8f, 6f) });
        // The badge widens with a long level but never gets narrower than 64, while its height
        // stays fixed.
        level.Entity.Add(new ContentFitter { FitHeight = false, MinSize = new(64f) });
        // With its pivot in the corner, the badge widens to the right and stays put on the left.
        level.Pivoted(Anchors.TopLeft);
        var kind = frame.AddPanel(Panels.Knob, 64f, 64f).Named("Kind").At(Anchors.TopRight, 2f, 2f);
        return frame.Entity.Add(
            new MainScreenMergeCard
            {
                recolorFrame = frame,
                recolorBackground = backing,
                workerIcon = portrait,
                levelRoot = level.Entity,
                levelText = levelText.Hug(),
                typeIconRoot = kind.Entity,
                workerTypeIcon = kind.AddIcon(null, 50f).At(0f, 3f),
                workerNameText = frame.AddText("", 32f).AlongBottom(48f, above: 11f, left: 6f),
                lightColor = Color.White,
                grayColor = Palette.Steel,
            }
        );
    }

    /// <summary>
    /// One name serves as the state's trigger and as the part to show, so it must equal the name
    /// given to AddHint. The part's size follows 1 + 0.07 × wave, which is 1.07 where the wave is
    /// 1.
    /// </summary>
    private static StateGraph Hint(string name) =>
        new StateGraph()
            .State("none")
            .While(name, Clip.Loop(0.6f).Show(name).Scale(name, t => 1f + 0.07f * Keys.Wave(t)), fade: 0f);

    private static DragableCard BuildElement()
    {
        var root = UiEntities.Create("Worker card").Sized(Cell.X, Cell.Y).Pivoted(Anchors.TopLeft).At(Anchors.TopLeft);
        // The clear image lets the whole cell take input, including the margin around the smaller
        // face.
        root.Add(new Image { Color = Color.Clear, TakesInput = true });

        // The dragged part returns to its parent's pivot, and that of the root is its corner.
        var holder = root.UiChild("Holder");
        var dragged = holder.UiChild("Dragged").Sized(Width, Height);
        dragged.AddIcon(Icons.Rays, 460f).Named("Burst").Tinted(Palette.Yellow).Hidden();
        var view = dragged.AddCardFace();
        // The old face is a child of the new one, so it shares its movement and scale. It stays
        // hidden until the merge clip shows it briefly.
        view.OldCardVersion = view.AddCardFace(OldPart).Hidden();
        AddHint(dragged, "merge", "Merge!", Tone.Green);
        AddHint(dragged, "swap", "Swap", Tone.Blue);
        AddHint(dragged, "no_space", "No room", Tone.Red);
        var marker = view.AddChip("NEW", 112f, Tone.Red, 48f).Frame().At(Anchors.BottomRight, 6f, 62f).Tilted(8f);

        // The root's width drives the face's: a root squeezed to 150 gives 208 - (225 - 150) =
        // 133, which is under 140 and hides the kind. During a drag the face returns to 208.
        root.Add(new CardSqueeze { View = view });
        // The animator sits on the dragged part because the face, the burst and the hints that its
        // clips name are all beneath it.
        view.Anmtr = dragged.Add(new Animator(s_moves) { Unscaled = true });
        view.draggable = dragged.Add<DraggableComponent>();

        // A swipe scrolls the resting cards and a hold picks one up, as with the wheel.
        view.DragOrScrollElement = root.Add(
            new DragOrScroll
            {
                MyDraggable = view.draggable,
                MyDropZone = root.Add(new MergeCardDropZone { card = view }),
            }
        );
        // Card and face point at each other from here on: MyCardView leads one way and
        // MyDragableCard the other.
        var card = view.MyDragableCard = root.Add(
            new DragableCard
            {
                MyDragable = view.draggable,
                MyRect = root.Rect,
                MyCardView = view,
                newCardMarker = marker.Entity,
            }
        );
        view.draggable.onBeginDragEvent += card.DragBegin;
        view.draggable.onEndDragEvent += card.DragEnd;
        return card;
    }

    private static void AddHint(Entity card, string name, string text, Tone tone) =>
        // Across the card's foot: above its head it would cover the headings over the hand and the resting cards.
        card.AddChip(text, 220f, tone, 68f).Frame().Named(name).Astride(Anchors.Bottom, 0f, 10f).Hidden();
}
