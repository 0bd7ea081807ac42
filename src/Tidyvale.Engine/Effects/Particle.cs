namespace Tidyvale.Engine.Effects;

/// <summary>
/// How one particle began. Its place follows from its age, so it costs nothing in a frame that is not drawn.
/// </summary>
internal struct Particle
{
    public float Born;
    public float Life;
    public float Size;
    public Vector3 Origin;
    public Vector3 Velocity;
    public Quaternion Rotation;
    public Vector3 SpinAxis;
    public Color Color;

    // The fall is counted from the last change of gravity.
    private float _fallAge;
    private float _fallSpeed;

    public readonly float Dies => Born + Life;

    public readonly Vector3 PositionAt(float age, float drag, float gravity)
    {
        var flight = drag > 0f ? (1f - MathF.Exp(-drag * age)) / drag : age;
        return Origin + Velocity * flight + Vector3.Down * Fallen(age, gravity);
    }

    /// <summary>Books the fall so far, so that it can go on under another pull.</summary>
    public void SettleFall(float age, float gravity)
    {
        Origin += Vector3.Down * Fallen(age, gravity);
        _fallSpeed += gravity * (age - _fallAge);
        _fallAge = age;
    }

    private readonly float Fallen(float age, float gravity)
    {
        var seconds = age - _fallAge;
        return (_fallSpeed + 0.5f * gravity * seconds) * seconds;
    }
}
