namespace Tidyvale.Game.Production.Belts;

/// <summary>A curved belt that can pass its items on to another, turning them into a new product on the way.</summary>
public sealed class ConveyorVer2 : Belt
{
    /// <summary>Control points of the curve; the first is the input end.</summary>
    public List<Transform> _points = [];

    public ConveyorVer2? _outputConveyor;

    /// <summary>What items become when they pass on.</summary>
    public Template<ProductItem>? _product;

    /// <summary>Seconds an item rests on the input end.</summary>
    public float _timerStart;

    /// <summary>How much earlier along the curve each item counts as arrived than the one before it.</summary>
    public float _displacementT = 0.1f;

    /// <summary>Lengths of the whole belt per second.</summary>
    public float _speed = 1f;

    public override Transform InputPoint => _points[0];

    protected override void Advance(ProductItem item, int place)
    {
        if (Time.Now - item.Time < _timerStart)
        {
            return;
        }

        if (item.T >= 1f - _displacementT * place && (!Arrive(item) || TryPassOn()))
        {
            return;
        }

        item.Transform.Position = Bezier.GetPoint(_points, item.T);
        item.T = Maths.Clamp01(item.T + _speed * Time.Delta);
    }

    private bool TryPassOn()
    {
        if (_outputConveyor.OrNull() is not { CanAddResource: true } next)
        {
            return false;
        }

        var item = GetReadyResource();
        if (_product is not null)
        {
            item?.Entity.Destroy();
            item = _product.Instantiate(Transform.Position, Quaternion.Identity);
        }

        next.AddResource(item);
        return true;
    }
}
