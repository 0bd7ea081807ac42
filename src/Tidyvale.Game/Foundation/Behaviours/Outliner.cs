namespace Tidyvale.Game.Foundation.Behaviours;

/// <summary>Outlines a set of meshes for as long as it is enabled.</summary>
public sealed class Outliner : Component
{
    public List<OutlineMarker> outlines = [];
    public List<MeshOutline> easyOutlines = [];

    /// <summary>Leaves the camera's outline effect off and uses the mesh outlines alone.</summary>
    public bool DisableEffectOutline;

    public float EasyOutlineWidth = 1f;

    protected override void OnEnable()
    {
        if (!DisableEffectOutline)
        {
            outlines.ForEach(static marker => marker.OrNull()?.Enabled = true);
        }

        foreach (var outline in easyOutlines)
        {
            if (outline.Exists())
            {
                outline.Enabled = true;
                outline.Width = EasyOutlineWidth;
            }
        }
    }

    protected override void OnDisable()
    {
        outlines.ForEach(static marker => marker.OrNull()?.Enabled = false);
        easyOutlines.ForEach(static outline => outline.OrNull()?.Enabled = false);
    }
}
