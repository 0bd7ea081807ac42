namespace Tidyvale.Game.Map.Spawning;

/// <summary>A box that opens at a tap, or by itself after a while, and then shrinks away.</summary>
public abstract class SurpriseBox : Component
{
    private const float OpeningSeconds = 1f;
    private const float EffectSeconds = 3f;
    private const float ShrinkSeconds = 0.9f;
    private const float LingerSeconds = 0.5f;

    /// <summary>Played in the second before the box opens.</summary>
    public Feedback? fxFeedbacks;

    /// <summary>The burst with which it opens.</summary>
    public Template? fxTemplate;

    private bool _isOpened;

    /// <summary>The box has begun to open.</summary>
    public bool IsOpened => _isOpened;

    protected abstract float AutoOpenSeconds { get; }

    protected Routine? AutoOpening { get; private set; }

    public virtual void ClickOnBox() => Open();

    /// <summary>Brings out what the box holds.</summary>
    protected abstract void Reveal();

    protected override void OnStart() => AutoOpening = StartRoutine(OpenLater());

    private void Open()
    {
        if (!_isOpened)
        {
            _isOpened = true;
            StartRoutine(Unwrap());
        }
    }

    private IEnumerator<Wait> OpenLater()
    {
        yield return Wait.Seconds(AutoOpenSeconds);
        Open();
    }

    private IEnumerator<Wait> Unwrap()
    {
        fxFeedbacks.OrNull()?.Play();
        yield return Wait.Seconds(OpeningSeconds);
        SoundsManager.CreateSoundOnCamera("fx:worker_giftbox", 2f, true);
        Reveal();
        if (fxTemplate?.InstantiateEntity(null) is { } burst)
        {
            burst.Transform.Position = Transform.Position;
            burst.Destroy(EffectSeconds);
        }

        new Sequence()
            .Append(Transform.TweenScale(Vector3.Zero, ShrinkSeconds))
            .AppendInterval(LingerSeconds)
            .AppendCallback(() => Entity.Destroy())
            .Unscaled()
            .OwnedBy(this);
    }
}
