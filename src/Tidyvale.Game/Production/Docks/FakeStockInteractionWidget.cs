namespace Tidyvale.Game.Production.Docks;

/// <summary>A bar that fills by the clock from the moment it is shown.</summary>
public sealed class FakeStockInteractionWidget : Component
{
    public Image fillImage = null!;

    /// <summary>Seconds until it is full.</summary>
    public float timer;

    private float _currentTime;

    protected override void OnEnable() => fillImage.FillAmount = _currentTime = 0f;

    protected override void OnUpdate()
    {
        _currentTime += Time.Delta;
        fillImage.FillAmount = timer > 0f ? _currentTime / timer : 1f;
    }
}
