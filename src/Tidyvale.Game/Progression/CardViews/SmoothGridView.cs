namespace Tidyvale.Game.Progression.CardViews;

/// <summary>A grid that grows downwards and glides its elements to their slots; a gap can open for a dragged card.</summary>
public sealed class SmoothGridView : Component
{
    /// <summary>Parent of the elements; its height follows the rows.</summary>
    public UiRect Root = null!;
    public int ColumnsCount = 3;

    /// <summary>Position of the first slot.</summary>
    public Vector2 Padding;
    public Vector2 BaseElementSize;
    public Vector2 Spacing;

    /// <summary>Seconds that one move takes.</summary>
    public float BaseAnimLength;

    private readonly List<UiRect> _elements = [];
    private readonly Dictionary<UiRect, AnimationElement> AnimByTransform = [];

    // Moves that have ended, to be used again, as every drop moves some of the elements.
    private readonly Stack<AnimationElement> _spareMoves = [];
    private int highlightedID = -1;
    private bool highlightingSpace;

    /// <summary>The elements in slot order.</summary>
    public IReadOnlyList<UiRect> MyElements => _elements;

    protected override void OnUpdate()
    {
        foreach (var (element, move) in AnimByTransform)
        {
            if (!element.Exists() || Advance(element, move))
            {
                StopMoving(element);
            }
        }
    }

    public int IndexOf(UiRect element) => _elements.IndexOf(element);

    /// <summary>Inserts an element, which glides to its slot. A negative position is the end.</summary>
    public void AddElement(UiRect element, int pos)
    {
        if (!_elements.Contains(element))
        {
            MoveFrom(Insert(element, pos));
        }
    }

    public void AddElementImmidiate(UiRect element, int pos)
    {
        if (!_elements.Contains(element))
        {
            for (var i = Insert(element, pos); i < _elements.Count; i++)
            {
                ImmidiateMoveElement(i);
            }
        }
    }

    /// <summary>For filling the grid from a save: no test for duplicates, and no other element moves.</summary>
    public void unsafe_AddElementImmidiate(UiRect element, int pos) =>
        unsafe_ImmidiateMoveElement(Insert(element, pos));

    public void AddElementAtHighlight(UiRect element)
    {
        var pos = highlightedID;
        HighlightCard(-1);
        AddElement(element, pos);
    }

    /// <summary>Closes the gap and notes where the next element would be inserted; -1 is the end.</summary>
    public void HighlightCard(int id)
    {
        if (highlightingSpace)
        {
            highlightingSpace = false;
            MoveFrom(highlightedID);
        }

        highlightedID = id;
    }

    /// <summary>Opens the gap, or moves it.</summary>
    public void HighlightSpace(int id)
    {
        var firstMoved = highlightingSpace ? Math.Min(id, highlightedID) : id;
        if (!highlightingSpace)
        {
            SoundsManager.CreateSoundOnCamera("ui:card_transit");
        }

        highlightingSpace = true;
        highlightedID = id;
        MoveFrom(firstMoved);
    }

    /// <summary>Takes an element out without destroying it.</summary>
    public void RemoveElement(UiRect? element)
    {
        var index = element is null ? -1 : IndexOf(element);
        if (index < 0)
        {
            return;
        }

        if (highlightedID >= index)
        {
            highlightedID--;
        }

        // A move left running would go on dragging the element about in its next container.
        StopMoving(_elements[index]);
        _elements.RemoveAt(index);
        MoveFrom(index);
        FitContainer();
    }

    public void MoveElementToItsPos(int elid)
    {
        if (_elements.ElementAtOrDefault(elid) is not { } element)
        {
            return;
        }

        if (!AnimByTransform.TryGetValue(element, out var move))
        {
            AnimByTransform[element] = move = _spareMoves.TryPop(out var spare) ? spare : new AnimationElement();
            move.time = 0f;
        }

        element.SizeDelta = BaseElementSize;
        move.StartPos = element.AnchoredPosition;
        move.TrgPos = SlotPosition(highlightingSpace && elid >= highlightedID ? elid + 1 : elid);
    }

    public void ImmidiateMoveElement(int elid)
    {
        if (_elements.ElementAtOrDefault(elid) is { } element)
        {
            unsafe_ImmidiateMoveElement(elid);
            StopMoving(element);
        }
    }

    public void unsafe_ImmidiateMoveElement(int elid)
    {
        _elements[elid].SizeDelta = BaseElementSize;
        _elements[elid].AnchoredPosition = SlotPosition(elid);
    }

    /// <summary>Makes room for one more element than there are, so that a gap always fits.</summary>
    public void FitContainer()
    {
        var rows = _elements.Count / ColumnsCount;
        Root.Height = Padding.Y + Spacing.Y * rows + BaseElementSize.Y * (rows + 1);
    }

    public void ClearAndRemoveAll()
    {
        _elements.ForEach(element => element.Entity.Destroy());
        _elements.Clear();
        foreach (var move in AnimByTransform.Values)
        {
            _spareMoves.Push(move);
        }

        AnimByTransform.Clear();
        HighlightCard(-1);
        FitContainer();
    }

    private Vector2 SlotPosition(int slot) =>
        Padding + new Vector2(slot % ColumnsCount, -(slot / ColumnsCount)) * (BaseElementSize + Spacing);

    private int Insert(UiRect element, int pos)
    {
        var index = pos < 0 ? _elements.Count : Math.Min(pos, _elements.Count);
        element.JoinLayout(Root);
        _elements.Insert(index, element);
        FitContainer();
        return index;
    }

    private void MoveFrom(int first)
    {
        for (var i = first; i < _elements.Count; i++)
        {
            MoveElementToItsPos(i);
        }
    }

    /// <summary>True when the move is over; one that nobody can see ends at once.</summary>
    private bool Advance(UiRect element, AnimationElement move)
    {
        move.time += Time.Delta;
        var isOver = move.time >= BaseAnimLength || element.Position.Y is < 0f or > Screen.Height;
        element.AnchoredPosition = Maths.Lerp(move.StartPos, move.TrgPos, isOver ? 1f : move.time / BaseAnimLength);
        return isOver;
    }

    private void StopMoving(UiRect element)
    {
        if (AnimByTransform.Remove(element, out var move))
        {
            _spareMoves.Push(move);
        }
    }

    private sealed class AnimationElement
    {
        public Vector2 StartPos;
        public Vector2 TrgPos;
        public float time;
    }
}
