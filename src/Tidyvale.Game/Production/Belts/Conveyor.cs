namespace Tidyvale.Game.Production.Belts;

/// <summary>A straight belt on which items queue up behind one another.</summary>
public sealed class Conveyor : Belt
{
    public Transform inPoint = null!;
    public Transform outPoint = null!;

    /// <summary>Units between queued items.</summary>
    public float _displacement = 1f;

    /// <summary>Units per second.</summary>
    public float _speed = 1f;

    public override Transform InputPoint => inPoint;

    protected override void Advance(ProductItem item, int place)
    {
        var end = outPoint.Position;
        if (item.Transform.Position.IsAt(end))
        {
            Arrive(item);
            return;
        }

        var slot = end + (inPoint.Position - end).Normalized() * (_displacement * place);
        item.Transform.Position = Maths.MoveTowards(item.Transform.Position, slot, _speed * Time.Delta);
    }
}
