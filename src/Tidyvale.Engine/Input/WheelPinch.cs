namespace Tidyvale.Engine.Input;

/// <summary>Two fingers that spread or close as the wheel turns, come to rest and lift.</summary>
internal sealed class WheelPinch
{
    private const float StartDistance = 400f;
    private const float FactorPerNotch = 1.12f;
    private const float MaxNotches = 20f;

    /// <summary>The share of the way left that the fingers would cover in a second at their present speed.</summary>
    private const float Briskness = 18f;

    private const float RestingNotches = 0.02f;

    private float _notches;
    private float _goal;

    public bool IsActive { get; private set; }

    public float Distance => StartDistance * MathF.Pow(FactorPerNotch, _notches);

    public void Turn(float notches)
    {
        if (IsActive)
        {
            Advance(Time.UnscaledDelta);
        }
        else
        {
            _notches = _goal = 0f;
        }

        IsActive = true;
        _goal = Math.Clamp(_goal + notches, -MaxNotches, MaxNotches);
    }

    public void Advance(float seconds)
    {
        if (!IsActive)
        {
            return;
        }

        // The last frame of a pinch is a still one, or the map would coast on after the wheel has stopped.
        if (_notches == _goal)
        {
            Stop();
        }
        else if (MathF.Abs(_goal - _notches) < RestingNotches)
        {
            _goal = _notches;
        }
        else
        {
            _notches = Maths.Lerp(_notches, _goal, 1f - MathF.Exp(-Briskness * seconds));
        }
    }

    public void Stop() => IsActive = false;
}
