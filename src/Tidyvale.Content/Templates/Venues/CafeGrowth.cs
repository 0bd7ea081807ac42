namespace Tidyvale.Content.Templates.Venues;

/// <summary>
/// Gives a cafe the house, staff and menu that go with its stars. None of that is saved, so it is set at every start.
/// </summary>
public sealed class CafeGrowth : Component
{
    public Cafe Cafe = null!;
    public UpgradedBuilding Building = null!;

    /// <summary>By stars; the last entry also holds for any more.</summary>
    public List<(Entity House, int Chefs, int Waiters)> Stages = [];

    /// <summary>One is on the menu from the start, and one more with each star.</summary>
    public List<Stock> Larders = [];
    public Particles Poof = null!;

    private int _stars;

    protected override void OnStart()
    {
        Grow();
        Building.onUpdate += () =>
        {
            if (Building.GetMajorLevel() != _stars)
            {
                Poof.Play();
                Grow();
            }
        };
    }

    private void Grow()
    {
        _stars = Building.GetMajorLevel();
        var (house, chefs, waiters) = Stages[Math.Min(_stars, Stages.Count - 1)];
        Stages.ForEach(stage => stage.House.SetActive(stage.House == house));
        Cafe.SetChefsCount(chefs);
        Cafe.SetWaitersCount(waiters);
        foreach (var larder in Larders.Take(_stars + 1))
        {
            larder.Entity.SetActive(true);
            Cafe.UnlockRecipe(larder.ProductsFilter[0]);
        }
    }
}
