namespace Tidyvale.Game.Map.Nodes;

/// <summary>For laying out a level: paints each node's flag and health bar in the colours of its kind.</summary>
public sealed class ColorChanger : Singleton<ColorChanger>
{
    public Dictionary<TrashTypeEnum, Material> FlagMaterials = [];
    public Dictionary<TrashTypeEnum, Color> BarColors = [];

    public void ApplyColor(TrashNode node)
    {
        if (FlagMaterials.TryGetValue(node.TrashType, out var material) && node.selectIndicationAnimator is { } flag)
        {
            foreach (var view in flag.GetAllInChildren<MeshView>(includeInactive: true))
            {
                view.Material = material;
            }
        }

        if (BarColors.TryGetValue(node.TrashType, out var color))
        {
            node.GetInChildren<TrashHealthWidget>(includeInactive: true)?.FillImg.Color = color;
        }
    }

    public void ApplyToAllNodes() => Facility.Instance?.MyGrid?.MyNodes.ForEach(ApplyColor);
}
