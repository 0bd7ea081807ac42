namespace Tidyvale.Game.Toolkit.Widgets;

/// <summary>A progress bar that glides to its target in real time: fast from afar, slower when near.</summary>
public sealed class SmoothSlider : Component
{
    private const float SpeedPerDistance = 2f;
    private const float MinSpeed = 0.45f;

    public Slider slider = null!;

    /// <summary>Reach a lower target by filling up and starting again from empty.</summary>
    public bool onlyIncrement;

    public Action? onSliderMoveUp;
    public Action? onSliderMoveDown;
    public Action? onSliderStop;

    private float _targetValue;
    private bool _isMoving;
    private Action? onSliderFinishTarget;

    public float Value => slider.Value;

    public void InitValue(float value)
    {
        ChangeValue(value);
        slider.Value = _targetValue;
    }

    // Progress is often a quotient, and 0 of 0 must not keep the bar moving for ever.
    public void ChangeValue(float value) => _targetValue = float.IsNaN(value) ? 0f : Maths.Clamp01(value);

    /// <summary>The action runs once, in the first frame that finds the bar at its target.</summary>
    public void ChangeValueWithAction(float value, Action? action)
    {
        onSliderFinishTarget = action;
        ChangeValue(value);
    }

    public void ResetSlider()
    {
        _targetValue = 0f;
        onSliderStop -= ResetSlider;
    }

    protected override void OnStart() => slider.Interactable = false;

    protected override void OnUpdate()
    {
        if (slider.Value == _targetValue)
        {
            var finish = onSliderFinishTarget;
            onSliderFinishTarget = null;
            finish?.Invoke();
            return;
        }

        if (!_isMoving)
        {
            (_targetValue > slider.Value ? onSliderMoveUp : onSliderMoveDown)?.Invoke();
            _isMoving = true;
        }

        slider.Value = Step(slider.Value, Time.UnscaledDelta);
        if (slider.Value == _targetValue)
        {
            _isMoving = false;
            onSliderStop?.Invoke();
        }
    }

    private float Step(float value, float seconds)
    {
        if (onlyIncrement && value > _targetValue)
        {
            return value + seconds < 1f ? value + seconds : 0f;
        }

        var speed = MathF.Max(SpeedPerDistance * MathF.Abs(value - _targetValue), MinSpeed);
        return Maths.MoveTowards(value, _targetValue, speed * seconds);
    }
}
