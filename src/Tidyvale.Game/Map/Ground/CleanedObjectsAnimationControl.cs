namespace Tidyvale.Game.Map.Ground;

/// <summary>Makes the things that a heap was hiding pop up and glow when it is cleared.</summary>
public sealed class CleanedObjectsAnimationControl : Component
{
    public TrashNode? trashNode;
    public Template<CleanedObjectAnimator> animatorTemplate = null!;
    public List<Entity> animationTargets = [];
    public Template<MeshHighlighter> highlighterTemplate = null!;
    public List<MeshView> highlightTargets = [];

    /// <summary>
    /// Takes a show that has played out of play at the end of the frame, kept off to play again at the next heap of
    /// the level that is cleared.
    /// </summary>
    public static void PutAway(Component show) => show.Entity.Template!.Keeper.Retire(show);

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
                var popUp = Take(animatorTemplate, target.Transform.Parent);
                popUp.targetObject = target;
                popUp.PlayAnimation();
            }
        }

        foreach (var mesh in highlightTargets)
        {
            if (mesh.Exists())
            {
                var highlighter = Take(highlighterTemplate, Transform);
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

    /// <summary>One that has played before, renewed, or else a new one.</summary>
    private static T Take<T>(Template<T> template, Transform? parent)
        where T : Component
    {
        _ = template.Keeper;
        return template.Instantiate(parent);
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
