namespace Tidyvale.Game.Map.Piles;

/// <summary>Lets a harvested pile spill over onto its smaller neighbours.</summary>
public sealed class TrashPile_FillOnHarvest : Component
{
    public Crop MyCrop = null!;

    /// <summary>Chance of a spill at each harvest, from 0 to 1.</summary>
    public float FillChance;

    public Particles? FillFX;

    protected override void OnStart() => MyCrop.OnHarvested += Spill;

    protected override void OnDestroy() => MyCrop.OnHarvested -= Spill;

    private void Spill()
    {
        if (MyCrop.CropCurrentState <= 0 || Rng.Value >= FillChance)
        {
            return;
        }

        FillFX.OrNull()?.Restart();
        var here = MyCrop.MyFieldPos;
        foreach (var pile in MyCrop.MyField?.Crops ?? [])
        {
            var adjacent = Math.Abs(pile.MyFieldPos.X - here.X) + Math.Abs(pile.MyFieldPos.Y - here.Y) == 1;
            if (adjacent && pile.CropCurrentState < MyCrop.CropCurrentState)
            {
                pile.SetState(pile.CropCurrentState + 1);
            }
        }
    }
}
