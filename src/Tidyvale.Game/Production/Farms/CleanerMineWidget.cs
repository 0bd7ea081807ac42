namespace Tidyvale.Game.Production.Farms;

/// <summary>A bar over a worker that fills as it digs through one layer of a trash pile.</summary>
public sealed class CleanerMineWidget : Component
{
    private const float FillPerSecond = 2f;
    private const float HoldSeconds = 0.3f;

    public Worker MyWorker = null!;
    public Entity WidgetRoot = null!;
    public Image FillImg = null!;

    private float _fill;
    private float _heldFull;

    protected override void OnEnable() => _fill = _heldFull = 0f;

    protected override void OnUpdate()
    {
        var progress = MyWorker.Cleaner_MineProgress;
        WidgetRoot.SetActive(progress >= 0f);
        if (progress < 0f)
        {
            return;
        }

        // When a new layer begins, the bar runs to its end and rests there before it starts over.
        var isNewLayer = progress < _fill;
        _fill = Maths.MoveTowards(_fill, isNewLayer ? 1f : progress, FillPerSecond * Time.Delta);
        _heldFull = isNewLayer && _fill >= 1f ? _heldFull + Time.Delta : 0f;
        if (_heldFull > HoldSeconds)
        {
            _fill = _heldFull = 0f;
        }

        FillImg.FillAmount = _fill;
    }
}
