namespace Tidyvale.Game.Production.Farms;

public sealed partial class CropField
{
    /// <summary>Its product and watering resource stand for the whole field, even when other templates fill it.</summary>
    public Template<Crop> CropTemplate = null!;

    /// <summary>When not empty, each cell takes one of these at random.</summary>
    public List<Template<Crop>> RandomiseCropsTemplates = [];

    /// <summary>Origin and orientation of the grid.</summary>
    public Transform FieldStart = null!;

    /// <summary>Cells along the grid's forward and right axes. Part of the save's shape.</summary>
    public Int2 fieldSize;

    /// <summary>Spacing along the forward and right axes.</summary>
    public Vector2 cellSize;

    public List<Crop> Crops = [];

    /// <summary>Range of each crop's random turn, in degrees.</summary>
    public Vector2 CropMinMaxYaw;

    /// <summary>Step of that turn; 0 allows any angle.</summary>
    public float RandomAngleIntervals;

    public bool RandomiseCropState;

    /// <summary>Range of random start states, the upper bound excluded.</summary>
    public Int2 MinMaxStartCropState;

    public bool CropStateByDistance;

    /// <summary>Start state by closeness to the centre: 1 there, 0 at the edge.</summary>
    public Curve CropStateFromDistanceCenter = Curve.Constant(0f);

    public HashSet<Crop> HashsedCrops { get; } = [];

    /// <summary>Makes the crops that are missing and puts every crop in its cell.</summary>
    public void GenerateCropField()
    {
        while (Crops.Count < fieldSize.X * fieldSize.Y)
        {
            Crops.Add(MakeCrop(Crops.Count));
        }

        HashsedCrops.UnionWith(Crops);
        for (var i = 0; i < Crops.Count; i++)
        {
            var cell = CellOf(i);
            Crops[i].Transform.Position =
                FieldStart.Position
                + FieldStart.Forward * (cellSize.X * cell.X)
                + FieldStart.Right * (cellSize.Y * cell.Y);
        }
    }

    public void EditorPregenrate()
    {
        RemovePregenerated();
        GenerateCropField();
    }

    public void RemovePregenerated()
    {
        Crops.ForEach(static crop => crop.Entity.DestroyNow());
        Crops.Clear();
        HashsedCrops.Clear();
    }

    private Int2 CellOf(int index) => new(index % fieldSize.X, index / fieldSize.X);

    private Crop MakeCrop(int index)
    {
        var template = RandomiseCropsTemplates.Count > 0 ? RandomiseCropsTemplates.GetRandomElement() : CropTemplate;
        var crop = template.Instantiate(Transform);
        crop.MyFacility = MyFacility;
        crop.MyField = this;
        crop.MyLinearFieldPos = index;
        crop.MyFieldPos = CellOf(index);
        crop.Transform.LocalRotation = Rotations.Yaw(RandomYaw());
        if (RandomiseCropState)
        {
            crop.SetState(Rng.Range(MinMaxStartCropState.X, MinMaxStartCropState.Y));
        }

        if (CropStateByDistance)
        {
            crop.SetState(Maths.RoundToInt(CropStateFromDistanceCenter.Evaluate(Closeness(crop.MyFieldPos))));
        }

        return crop;
    }

    private float RandomYaw()
    {
        var yaw = CropMinMaxYaw.GetRandomValue();
        return RandomAngleIntervals == 0f
            ? yaw
            : CropMinMaxYaw.X + MathF.Floor(yaw / RandomAngleIntervals) * RandomAngleIntervals;
    }

    private float Closeness(Int2 cell)
    {
        var offset = new Vector2(cell.X - fieldSize.X / 2, cell.Y - fieldSize.Y / 2);
        var radius = Math.Max(fieldSize.X, fieldSize.Y) / 2;
        return radius == 0 ? 1f : 1f - MathF.Min(offset.LengthSquared() / (radius * radius), 1f);
    }
}
