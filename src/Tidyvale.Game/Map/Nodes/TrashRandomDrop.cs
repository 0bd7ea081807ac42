namespace Tidyvale.Game.Map.Nodes;

/// <summary>Sometimes turns up a reward when a node is greened.</summary>
public sealed class TrashRandomDrop : Component
{
    public TrashNode MyNode = null!;
    public Transform DropPos = null!;
    public List<Template> DropTemplates = [];

    /// <summary>From 0 to 1, drawn anew at every greening tap.</summary>
    public float chance;

    protected override void OnWake() => MyNode.OnCleaned += TryDrop;

    private void TryDrop()
    {
        if (DropTemplates.Count > 0 && Rng.Value < chance)
        {
            DropTemplates.GetRandomElement().InstantiateEntity(Transform).Transform.Position = DropPos.Position;
        }
    }
}
