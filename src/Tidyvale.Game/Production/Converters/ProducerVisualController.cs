namespace Tidyvale.Game.Production.Converters;

/// <summary>Shows the model and the staff that go with a building's level.</summary>
public sealed class ProducerVisualController : Component
{
    /// <summary>One model per level.</summary>
    public List<Entity?> buildingVisuals = [];

    /// <summary>Decorative workers; each level adds one.</summary>
    public List<Entity?> workers = [];

    public void SetLevel(int level)
    {
        for (var i = 0; i < buildingVisuals.Count; i++)
        {
            buildingVisuals[i].OrNull()?.SetActive(i == level);
        }

        for (var i = 0; i < workers.Count; i++)
        {
            workers[i].OrNull()?.SetActive(i <= level);
        }
    }
}
