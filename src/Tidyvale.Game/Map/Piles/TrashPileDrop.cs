namespace Tidyvale.Game.Map.Piles;

/// <summary>Makes a trash pile blink and throw loose pieces when it is harvested.</summary>
public sealed class TrashPileDrop : Component
{
    // Pieces land mostly on the harvester's side; this is the share of free scatter that remains.
    private const float AimedScatter = 0.25f;

    /// <summary>The pile refills after every throw.</summary>
    public bool _infinity;

    public Crop MyTrashPile = null!;

    /// <summary>The states, after a harvest, in which the pile throws.</summary>
    public List<int> DropItemsOnStage = [];

    public Template<GroundTrash> TrashTemplate = null!;
    public int DropCount = 3;
    public Vector2 DropMinMaxRange;
    public MaterialSwitcher? MatSwitcher;
    public DamageIndication? SmoothBlinker;
    public float BlinkLength = 0.2f;

    private float _sw;

    protected override void OnStart() => MyTrashPile.OnHarvestedTargeted += OnHarvested;

    protected override void OnDestroy() => MyTrashPile.OnHarvestedTargeted -= OnHarvested;

    protected override void OnUpdate()
    {
        if (_sw > 0f && (_sw -= Time.Delta) <= 0f)
        {
            MatSwitcher.OrNull()?.SwitchMaterial(false);
        }
    }

    private void OnHarvested(Stock? harvester)
    {
        if (_sw <= 0f)
        {
            MatSwitcher.OrNull()?.SwitchMaterial(true);
            SmoothBlinker.OrNull()?.OnTakeDamage();
        }

        _sw = BlinkLength;
        if (!DropItemsOnStage.Contains(MyTrashPile.CropCurrentState))
        {
            return;
        }

        var from = Transform.Position;
        for (var i = 0; i < DropCount; i++)
        {
            TrashTemplate.Instantiate(from, Quaternion.Identity).MakeFly(from + RandomThrow(harvester));
        }

        if (_infinity)
        {
            MyTrashPile.SetState(DropItemsOnStage[^1]);
        }
    }

    private Vector3 RandomThrow(Stock? harvester)
    {
        var direction = new Vector3(Rng.Range(-1f, 1f), 0f, Rng.Range(-1f, 1f)).Normalized();
        var scatter = direction * DropMinMaxRange.GetRandomValue();
        if (!harvester.Exists())
        {
            return scatter;
        }

        var towards = (harvester.Transform.Position - Transform.Position).Flat().Normalized();
        return scatter * AimedScatter + towards * DropMinMaxRange.GetRandomValue();
    }
}
