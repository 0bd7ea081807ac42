namespace Tidyvale.Game.Map.Nodes;

public sealed partial class TrashNode
{
    private const int MaxLevelAdvantage = 5;
    private const float MinVisualDelay = 0.1f;
    private const float SinkSeconds = 0.6f;

    /// <summary>What each whole point of health turns into. An obstacle needs none.</summary>
    public Template<ProductItem>? DropPerHealthTemplate;

    public int DropPerHealthCount = 1;

    /// <summary>Centre of the square in which drops appear; the node itself when not set.</summary>
    public Transform? DropPos;

    public float DropRadius;

    /// <summary>Regains every point it loses.</summary>
    public bool InfiniteNode;

    /// <summary>Raised after each hit with the damage, the whole points lost and the carrier's stock.</summary>
    public Action<float, int, Stock?>? OnDamaged;

    /// <summary>Gets "state", "harvest" and "harvest_partial". Replaced by the animator of the look in use.</summary>
    public Animator? Anmtr;

    /// <summary>Played at each strike of a tool.</summary>
    public Particles? _damageDX;

    /// <summary>Seconds from the last hit until the look follows the health.</summary>
    public float VisualChangeDelay;

    /// <summary>Pieces that sink as the health falls.</summary>
    public List<Entity> dynamicTrash = [];

    /// <summary>How far they sink from full health to none.</summary>
    public float dynamicHeight;

    private float _dly;
    private float animationPercent = 1f;
    private Routine? _sinking;
    private Sinking? _sinkingSteps;

    public void TakeDamage(float Dmg, int DamageLevel, Stock? CarrierStock)
    {
        var before = TrashHealth;
        var hardness = Math.Max(TrashLevel - DamageLevel, -MaxLevelAdvantage);
        TrashHealth -= MathF.Min(before, MathF.ScaleB(Dmg, -hardness));
        var damage = before - TrashHealth;
        var pointsLost = Maths.CeilToInt(before) - Maths.CeilToInt(TrashHealth);
        Facility.Current?.NodeDamaged(this, damage, pointsLost != 0);

        if (InfiniteNode)
        {
            TrashHealth += pointsLost;
        }

        for (var i = 0; i < pointsLost * DropPerHealthCount; i++)
        {
            DropItem(CarrierStock);
        }

        OnDamaged?.Invoke(damage, pointsLost, CarrierStock);
        _dly = MathF.Max(VisualChangeDelay, MinVisualDelay);
        AnimateHit();
    }

    /// <summary>The show of a tool hitting the heap; the damage comes through <see cref="TakeDamage"/>.</summary>
    public void Strike(TrashWorker worker)
    {
        _damageDX.OrNull()?.Play();
        if (dynamicTrash.Count > 0 && animationPercent != 0f)
        {
            _sinking?.Stop();
            if (Entity.ActiveInHierarchy)
            {
                _sinking = RestartRoutine(_sinking, _sinkingSteps ??= new(this));
            }
        }
    }

    protected override void OnUpdate()
    {
        if (_dly > 0f && (_dly -= Time.Delta) <= 0f)
        {
            UpdVis();
        }
    }

    private void DropItem(Stock? carrier)
    {
        if (DropPerHealthTemplate is null || carrier is not { FreeCapacity: > 0 })
        {
            // Nobody would ever pick it up from the ground.
            return;
        }

        var scatter =
            Transform.Forward * Rng.Range(-DropRadius, DropRadius)
            + Transform.Right * Rng.Range(-DropRadius, DropRadius);
        var position = (DropPos ?? Transform).Position + scatter;
        carrier.AddItem(DropPerHealthTemplate.Instantiate(position, Quaternion.Identity, Transform.Parent));
    }

    private void AnimateHit()
    {
        if (!Anmtr.Exists())
        {
            return;
        }

        Anmtr.SetInt("state", Maths.CeilToInt(TrashHealth));
        if (TrashHealth > 0f)
        {
            Anmtr.SetTrigger("harvest_partial");
        }

        Anmtr.SetTrigger("harvest");
    }

    /// <summary>
    /// Lowers the pieces from where they stand to the depth of the health, over <see cref="SinkSeconds"/>, a step at the
    /// end of each frame. Kept by the node and begun again at each strike, so that sinking makes nothing new.
    /// </summary>
    private sealed class Sinking(TrashNode node) : RoutineSteps
    {
        private float _from;
        private float _to;
        private float _elapsed;
        private bool _waited;

        public override void Reset()
        {
            (_from, _to, _elapsed, _waited) = (node.animationPercent, node.HealthPercent, 0f, false);
            Current = Wait.EndOfFrame;
        }

        public override bool MoveNext()
        {
            if (_waited)
            {
                _elapsed += Time.Delta;
                node.SinkTo(Maths.Lerp(_from, _to, _elapsed / SinkSeconds));
            }
            _waited = true;
            return _elapsed < SinkSeconds;
        }
    }

    private void SinkTo(float healthShare)
    {
        var shift = Vector3.Up * (healthShare - animationPercent) * dynamicHeight;
        animationPercent = healthShare;
        foreach (var piece in dynamicTrash)
        {
            piece.OrNull()?.Transform.Position += shift;
        }
    }
}
