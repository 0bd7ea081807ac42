namespace Tidyvale.Game.Map.Ground;

/// <summary>Aims two feedbacks at a mesh: one makes it glow and the other puts its own material back.</summary>
public sealed class MeshHighlighter : Component
{
    public Feedback feedbackPlayer1 = null!;
    public Feedback feedbackPlayer2 = null!;
    public Color highlightColor = Color.White;

    public void SetMesh(MeshView mesh)
    {
        var glowing = mesh.Material.Copy();
        glowing.Emission = highlightColor;
        glowing.EmissionEnabled = true;
        Aim(feedbackPlayer1, mesh, glowing);
        Aim(feedbackPlayer2, mesh, mesh.Material);
    }

    public void PlayHighlight() => feedbackPlayer1.Play();

    public void RevertMaterial() => feedbackPlayer2.Play();

    private static void Aim(Feedback feedback, MeshView mesh, Material material)
    {
        foreach (var swap in feedback.Steps.OfType<MaterialSwapStep>())
        {
            swap.Target = mesh;
            swap.Material = material;
        }

        feedback.Initialize();
    }
}
