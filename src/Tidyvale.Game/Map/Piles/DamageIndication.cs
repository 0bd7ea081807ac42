namespace Tidyvale.Game.Map.Piles;

/// <summary>Makes a model glow in a colour and fade again.</summary>
public sealed class DamageIndication : Component
{
    /// <summary>The model; this component's own object when not set.</summary>
    public Transform? RenderersRoot;

    public Color targetColor = Color.Red;

    /// <summary>Seconds for the glow to fade, and nearly that for it to rise.</summary>
    public float timeColorChange = 0.5f;

    /// <summary>How far the glow rises before it fades, from 0 to 1.</summary>
    public float higlightPercent = 0.9f;

    private readonly List<MeshView> Renderers = [];
    private readonly List<Material> OrigMaterials = [];
    private readonly List<Material> SubstituteMaterials = [];
    private Routine? damageIndicationRoutine;
    private bool _isDead;

    private bool IsBlinking => damageIndicationRoutine is { IsRunning: true };

    /// <summary>Prepares the glowing materials. The first blink does it if nobody has.</summary>
    public void Initialize()
    {
        if (Renderers.Count > 0)
        {
            return;
        }

        foreach (var view in (RenderersRoot ?? Transform).GetAllInChildren<MeshView>(includeInactive: true))
        {
            var glowing = view.Material.Copy();
            glowing.EmissionEnabled = true;
            Renderers.Add(view);
            OrigMaterials.Add(view.Material);
            SubstituteMaterials.Add(glowing);
        }
    }

    public void OnTakeDamage() => OnPlayIndicator(targetColor, 1);

    /// <summary>Blinks <paramref name="count"/> times, unless a blink is under way.</summary>
    public void OnPlayIndicator(Color color, int count)
    {
        if (!IsBlinking && !_isDead && IsActiveAndEnabled)
        {
            Initialize();
            damageIndicationRoutine = StartRoutine(Blink(color, count));
        }
    }

    /// <summary>Cuts a running blink short, and then allows no other.</summary>
    public void OnUnitDeath()
    {
        _isDead |= IsBlinking;
        StopBlink();
    }

    protected override void OnDisable() => StopBlink();

    private void StopBlink()
    {
        damageIndicationRoutine?.Stop();
        Use(OrigMaterials);
    }

    private IEnumerator<Wait> Blink(Color color, int count)
    {
        Use(SubstituteMaterials);
        for (var i = 0; i < count; i++)
        {
            for (var rise = 0f; rise < higlightPercent; )
            {
                rise += Time.Delta / timeColorChange;
                Glow(color, rise);
                yield return Wait.EndOfFrame;
            }

            for (var fall = 0f; fall < 1f; )
            {
                fall += Time.Delta / timeColorChange;
                Glow(color, 1f - fall);
                yield return Wait.EndOfFrame;
            }
        }

        Use(OrigMaterials);
    }

    private void Glow(Color color, float strength)
    {
        foreach (var material in SubstituteMaterials)
        {
            material.Emission = Color.Lerp(Color.Black, color, Maths.Clamp01(strength));
        }
    }

    private void Use(List<Material> materials)
    {
        for (var i = 0; i < Renderers.Count; i++)
        {
            Renderers[i].OrNull()?.Material = materials[i];
        }
    }
}
