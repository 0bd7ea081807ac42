namespace Tidyvale.Game.Progression.Tokens;

/// <summary>One coin or token sprite of an exchange, flying on a bowed path.</summary>
public sealed class FlyCurrency : Component
{
    public float speed = 10f;

    private Vector2 animation_offset;
    private float _timer;
    private float _lifeTime;

    /// <summary>The amount that the sprite stands for.</summary>
    public ulong cost { get; private set; }

    public bool HasArrived => !Entity.ActiveSelf;

    public void Launch(ulong amount, Vector3 position)
    {
        cost = amount;
        speed = 1f;
        _lifeTime = Rng.Range(0.3f, 1f);
        animation_offset = new Vector2(Rng.Range(-50f, 50f), Rng.Range(-70f, 70f));
        Transform.Position = position;
    }

    /// <summary>Moves on by one frame; true in the one frame in which the sprite has shrunk away at its goal.</summary>
    public bool Advance(Vector3 from, Vector3 to, bool shrinkInFlight)
    {
        if (HasArrived)
        {
            return false;
        }

        _timer += Time.Delta * speed;
        var t = _timer / _lifeTime;
        if (t < 1f)
        {
            var bulge = 2f * MathF.Min(t, 1f - t);
            Transform.Position = (Maths.Lerp(from, to, t) + animation_offset.XY0() * bulge).WithZ(0f);
            Transform.LocalScale = new Vector3(shrinkInFlight ? 1f - Maths.InverseLerp(0.7f, 0.95f, t) : 1f);
            return false;
        }

        var scale = 1f - Maths.InverseLerp(1f, 1.25f, t);
        Transform.LocalScale = new Vector3(scale);
        Entity.SetActive(scale > 0f);
        return HasArrived;
    }
}
