namespace Tidyvale.Game.Venues.Cafes.Staff;

public sealed partial class Cafe_Waiter
{
    private const float AccelerationPerSpeed = 5f;

    public Entity BoostedIndicator = null!;

    /// <summary>Should equal the agent's own speed, or a boost leaves the waiter at another pace.</summary>
    public float MoveSpeed = 4f;
    public float MoveSpeedBonus = 1f;

    /// <summary>Seconds of walking that a boost lasts; standing does not use it up.</summary>
    public float _speedBoostTime = 5f;

    /// <summary>Seconds after a boost before the next can be given.</summary>
    public float _resetBoostTime = 5f;

    private bool _canBoost = true;
    private float _boostTime;
    private float _boostCdTime;
    private Vector3 _lastPos;

    /// <summary>Without the cafe's speed modifier.</summary>
    public float currentSpeed => MoveSpeed * MoveSpeedBonus * (_boostTime > 0f ? 2f : 1f);

    public void GetSpeedBoost()
    {
        if (_canBoost)
        {
            Boost();
        }
    }

    private void Boost()
    {
        _canBoost = false;
        _boostTime = _speedBoostTime;
        _boostCdTime = _resetBoostTime;
        ApplyBoost();
    }

    private void CountDownBoost()
    {
        if (_boostTime > 0f)
        {
            _boostTime -= Transform.Position.IsAt(_lastPos) ? 0f : Time.Delta;
            if (_boostTime <= 0f)
            {
                ApplyBoost();
            }
        }
        else if (!_canBoost)
        {
            _boostCdTime -= Time.Delta;
            _canBoost = _boostCdTime <= 0f;
        }

        _lastPos = Transform.Position;
    }

    private void ApplyBoost()
    {
        nmAgent.Speed = currentSpeed * (Cafe.Instance?.GetSpeedModifier() ?? 1f);
        nmAgent.Acceleration = AccelerationPerSpeed * nmAgent.Speed;
        BoostedIndicator.SetActive(_boostTime > 0f);
    }
}
