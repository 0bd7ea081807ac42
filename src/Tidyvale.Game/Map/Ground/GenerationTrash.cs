namespace Tidyvale.Game.Map.Ground;

/// <summary>Gives a pile of rubbish a random look, and can trail two more beside it.</summary>
public sealed class GenerationTrash : Component
{
    private const float TrailSpacing = 3f;

    public List<Entity> Objects = [];

    /// <summary>Also turns the variants by random quarters. Their meshes must then be built z-up.</summary>
    public bool randomRotate = true;

    /// <summary>1 or -1 trails two more variants along the world's x axis; 0 trails none.</summary>
    public int direction;

    /// <summary>Shows the trail alone.</summary>
    public bool onlyBorder;

    protected override void OnStart()
    {
        if (Objects.Count == 0)
        {
            return;
        }

        var rnd = Rng.Range(0, Objects.Count);
        for (var i = 0; i < Objects.Count; i++)
        {
            Objects[i].SetActive(i == rnd && !onlyBorder);
        }

        TurnAll();
        for (var step = 1; step <= 2 && direction != 0; step++)
        {
            var variant = Objects[(rnd + step) % Objects.Count];
            variant.SetActive(true);
            variant.Transform.Position += Vector3.Right * (TrailSpacing * step * direction);
            TurnAll();
        }
    }

    private void TurnAll()
    {
        var rotation = Rotations.Euler(-90f, 90f * Rng.Range(1, 5), -180f);
        if (randomRotate)
        {
            Objects.ForEach(variant => variant.Transform.Rotation = rotation);
        }
    }
}
