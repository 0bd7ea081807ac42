namespace Tidyvale.Game.Map.Ground;

/// <summary>Aims two feedbacks at a mesh: one makes it glow and the other puts its own material back.</summary>
[Keeps(nameof(_glowingOf), nameof(_glowing))]
public sealed class MeshHighlighter : Component
{
    public Feedback feedbackPlayer1 = null!;
    public Feedback feedbackPlayer2 = null!;
    public Color highlightColor = Color.White;

    // The glowing copy made for the last material, kept for the next mesh that wears the same one.
    private Material? _glowingOf;
    private Material? _glowing;

    public void SetMesh(MeshView mesh)
    {
        if (_glowingOf != mesh.Material || _glowing is null)
        {
            _glowingOf = mesh.Material;
            _glowing = mesh.Material.Copy();
            _glowing.Emission = highlightColor;
            _glowing.EmissionEnabled = true;
        }

        Aim(feedbackPlayer1, mesh, _glowing);
        Aim(feedbackPlayer2, mesh, mesh.Material);
    }

    public void PlayHighlight() => feedbackPlayer1.Play();

    public void RevertMaterial() => feedbackPlayer2.Play();

    /// <summary>Ends the show once the mesh wears its own material again, keeping this for the next heap.</summary>
    public void Finish() => CleanedObjectsAnimationControl.PutAway(this);

    private static void Aim(Feedback feedback, MeshView mesh, Material material)
    {
        foreach (var step in feedback.Steps)
        {
            if (step is MaterialSwapStep swap)
            {
                swap.Target = mesh;
                swap.Material = material;
            }
        }

        feedback.Initialize();
    }
}
