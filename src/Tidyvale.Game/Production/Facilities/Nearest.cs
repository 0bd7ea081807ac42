namespace Tidyvale.Game.Production.Facilities;

/// <summary>Keeps the nearest of the candidates offered to it; the first wins a tie.</summary>
internal struct Nearest<T>(Vector3 from)
    where T : class
{
    private float _bestDistance;

    public T? Best { get; private set; }

    public void Offer(T candidate, Vector3 position)
    {
        var distance = Vector3.DistanceSquared(from, position);
        if (Best is null || distance < _bestDistance)
        {
            Best = candidate;
            _bestDistance = distance;
        }
    }
}
