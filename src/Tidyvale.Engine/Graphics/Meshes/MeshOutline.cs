namespace Tidyvale.Engine.Graphics.Meshes;

/// <summary>Draws a line around the meshes of its object and its children while enabled.</summary>
public class MeshOutline : Component
{
    /// <summary>Thickness, where 1 is a twentieth of a world unit.</summary>
    public float Width = 1f;

    public Color Color = Color.White;

    protected override void OnEnable() => Stage.Current.Outlines.Add(this);

    protected override void OnDisable() => Stage.Current.Outlines.Remove(this);
}
