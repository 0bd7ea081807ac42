namespace Tidyvale.Game.Map.Ground;

/// <summary>Makes the things that a heap was hiding pop up and glow when it is cleared.</summary>
public sealed class CleanedObjectsAnimationControl : Component
{
    public TrashNode? trashNode;
    public Template<CleanedObjectAnimator> animatorTemplate = null!;
    public List<Entity> animationTargets = [];
    public Template<MeshHighlighter> highlighterTemplate = null!;
    public List<MeshView> highlightTargets = [];

    public void OnTrashClear()
    {
        foreach (var target in animationTargets.Where(target => target.Exists()))
        {
            var popUp = animatorTemplate.Instantiate(target.Transform.Parent);
            popUp.targetObject = target;
            popUp.PlayAnimation();
        }

        foreach (var mesh in highlightTargets.Where(mesh => mesh.Exists()))
        {
            var highlighter = highlighterTemplate.Instantiate(Transform);
            highlighter.SetMesh(mesh);
            highlighter.PlayHighlight();
        }

        trashNode?.OnTrashRemoved -= OnTrashClear;
    }

    protected override void OnStart() => StartRoutine(ListenOnceLoaded());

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
