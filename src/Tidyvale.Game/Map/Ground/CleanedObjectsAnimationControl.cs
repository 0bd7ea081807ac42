namespace Tidyvale.Game.Map.Ground;

/// <summary>Makes the things that a heap was hiding pop up and glow when it is cleared.</summary>
public sealed class CleanedObjectsAnimationControl : Component
{
    public TrashNode? trashNode;
    public Template<CleanedObjectAnimator> animatorTemplate = null!;
    public List<Entity> animationTargets = [];
    public Template<MeshHighlighter> highlighterTemplate = null!;
    public List<MeshView> highlightTargets = [];

    // Shows that have played, kept off to play again at the next heap of the level that is cleared.
    private static readonly RunLocal<Regulars<CleanedObjectAnimator>> s_popUps = new(() => new());
    private static readonly RunLocal<Regulars<MeshHighlighter>> s_highlights = new(() => new());

    /// <summary>Takes a pop-up that has played out of play at the end of the frame, to come again.</summary>
    public static void PutAway(CleanedObjectAnimator popUp) => s_popUps.Value.SeeOff(popUp);

    /// <inheritdoc cref="PutAway(CleanedObjectAnimator)"/>
    public static void PutAway(MeshHighlighter highlighter) => s_highlights.Value.SeeOff(highlighter);

    // The show runs once a node. It stays on the node's list of listeners after, as taking it off would build the
    // list anew; the other listeners are called as before.
    private bool _shown;

    public void OnTrashClear()
    {
        if (_shown)
        {
            return;
        }

        _shown = true;
        foreach (var target in animationTargets)
        {
            if (target.Exists())
            {
                var popUp = Take(s_popUps.Value, animatorTemplate, target.Transform.Parent);
                popUp.targetObject = target;
                popUp.PlayAnimation();
            }
        }

        foreach (var mesh in highlightTargets)
        {
            if (mesh.Exists())
            {
                var highlighter = Take(s_highlights.Value, highlighterTemplate, Transform);
                highlighter.SetMesh(mesh);
                highlighter.PlayHighlight();
            }
        }
    }

    protected override void OnStart()
    {
        // A pop-up stands beside its target for a moment: the room for it is made now, not at the first clearing.
        foreach (var target in animationTargets)
        {
            target.OrNull()?.Transform.Parent?.ReserveChildren(1);
        }

        StartRoutine(ListenOnceLoaded());
    }

    /// <summary>One that has played before, put where a new one would stand, or else a new one.</summary>
    private static T Take<T>(Regulars<T> kept, Template<T> template, Transform? parent)
        where T : Component
    {
        if (kept.Recall(template) is not { } again)
        {
            return template.Instantiate(parent);
        }

        var prototype = template.Prototype.Transform;
        again.Transform.SetParent(parent, keepWorld: false);
        again.Transform.SiblingIndex = int.MaxValue;
        (again.Transform.LocalPosition, again.Transform.LocalRotation, again.Transform.LocalScale) = (
            prototype.LocalPosition,
            prototype.LocalRotation,
            prototype.LocalScale
        );
        again.Entity.SetActive(true);
        return again;
    }

    // A node that the save has already cleared has nothing to show.
    private IEnumerator<Wait> ListenOnceLoaded()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        if (trashNode.Exists() && trashNode.HealthPercent > 0f)
        {
            trashNode.OnTrashRemoved += OnTrashClear;
        }
    }
}
