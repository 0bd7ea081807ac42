namespace Tidyvale.Game.Production.LineWorkers;

/// <summary>A character beside a belt that turns the items arriving on it into another product. It takes no jobs.</summary>
public abstract class LineWorker : Component
{
    /// <summary>Where a held item sits.</summary>
    public Transform _hands = null!;

    public Template<ProductItem> _product = null!;
    public Image? _progressBar;

    /// <summary>Seconds per item.</summary>
    public float _workTime = 5f;

    /// <summary>The item in its hands.</summary>
    protected ProductItem? _resource { get; private set; }

    /// <summary>From the start of the work until its product has been passed on.</summary>
    protected bool _work { get; private set; }

    /// <summary>Shows that the work has begun, or that it has ended.</summary>
    protected abstract void ShowWorking(bool working);

    protected virtual void PassOn(ProductItem product, Belt receiver) => receiver.AddResource(product);

    protected void Hold(ProductItem? item)
    {
        _resource = item;
        item?.AttachTo(_hands);
    }

    protected void StartWork(Belt receiver) => StartRoutine(Work(receiver));

    private IEnumerator<Wait> Work(Belt receiver)
    {
        ShowWorking(_work = true);
        for (var worked = 0f; worked < _workTime; worked += Time.Delta)
        {
            _progressBar?.FillAmount = worked / _workTime;
            yield return Wait.NextFrame;
        }

        while (!receiver.CanAddResource)
        {
            yield return Wait.NextFrame;
        }

        _progressBar?.FillAmount = 0f;
        ShowWorking(_work = false);
        _resource.OrNull()?.Entity.Destroy();
        Hold(null);
        PassOn(_product.Instantiate(Transform.Position, Quaternion.Identity), receiver);
    }
}
