namespace Tidyvale.Game.Foundation.Behaviours;

/// <summary>Shows one variant out of several.</summary>
public sealed class EnableRandomOnStart : Component
{
    public List<Entity> Objects = [];

    /// <summary>Also turns the variants by one to three quarters. Their meshes must then be built z-up.</summary>
    public bool randomRotate = true;

    protected override void OnStart()
    {
        var chosen = Rng.Range(0, Objects.Count);
        var quarters = Rng.Range(1, 4);
        for (var i = 0; i < Objects.Count; i++)
        {
            Objects[i].SetActive(i == chosen);
            if (randomRotate)
            {
                Objects[i].Transform.Rotation = Rotations.Euler(-90f, 90f * quarters, -180f);
            }
        }
    }
}
