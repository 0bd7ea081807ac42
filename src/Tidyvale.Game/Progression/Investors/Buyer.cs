namespace Tidyvale.Game.Progression.Investors;

/// <summary>The investor: he walks in, waits with an offer of money, leaves, and comes again.</summary>
public sealed partial class Buyer : Component
{
    private const float ArrivalDistance = 0.5f;

    public NavAgent navAgent = null!;

    /// <summary>The investor who takes over when this one is hidden in the middle of a visit.</summary>
    public Buyer? _nextBuyer;
    public float _speed = 5f;

    /// <summary>Seconds that he waits with his offer.</summary>
    public float _waitTime = 120f;

    /// <summary>Seconds that he stays away.</summary>
    public float _reloadTime = 120f;
    public Transform _startPoint = null!;
    public Transform _waitPoint = null!;
    public Entity _model = null!;
    public Animator _animator = null!;

    /// <summary>The bar over him.</summary>
    public Entity _canvas = null!;

    /// <summary>The world button over him.</summary>
    public Entity _button = null!;

    /// <summary>A stage whose completion lets him start.</summary>
    public TutorialStagePriority_Base? _startTutorial;

    /// <summary>An object whose activation lets him start.</summary>
    public Entity? _startBuilding;

    private MainScreen? _hud;
    private Routine? _currentCorutine;
    private float _startWhaitTime;
    private bool _firstStart = true;

    // The waits of his visits, made once: he walks to one point at a time.
    private readonly Func<bool> _isThere;
    private readonly Func<bool> _isFree;
    private Transform _walkingTo = null!;
    private bool _start;
    private bool tutorial_lock;

    public Buyer() =>
        (_isThere, _isFree) = (
            () => Transform_Extension.DistanceXZ(Transform.Position, _walkingTo.Position) <= ArrivalDistance,
            () => !tutorial_lock
        );

    /// <summary>Set by the previous investor before this one's first frame: come at once.</summary>
    public bool go { get; set; }

    /// <summary>Whole seconds left of the wait.</summary>
    public float CurrentWaitingTimer { get; private set; }

    private bool MayStart =>
        _startTutorial?.IsCompleted() == true || _startBuilding.OrNull()?.ActiveInHierarchy == true;

    protected override void OnStart()
    {
        _hud = UIProvider.Hud;
        CalculateReward();
        navAgent.Enabled = false;
        navAgent.Enabled = true;
        navAgent.Speed = _speed;
        navAgent.Acceleration = 5f * _speed;
        ShowOffer(false);
        _model.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!_start && ((_firstStart && go) || MayStart))
        {
            _start = true;

            // A condition that holds from the first frame comes from a save: a restart must not bring him sooner.
            Begin(Visits(stayAwayFirst: _firstStart && !go));
        }

        _firstStart = false;
    }

    protected override void OnDisable() => StopVisit();

    /// <summary>The share of the wait that is left.</summary>
    public float GetTimerProgress() => 1f - Maths.Clamp01((Time.Now - _startWhaitTime) / _waitTime);

    public bool WaitPointIsReached() => _button.ActiveInHierarchy;

    /// <summary>While locked he neither leaves when his time is up nor takes no for an answer.</summary>
    public void Tutorial_SetLock(bool locked) => tutorial_lock = locked;

    /// <summary>Sends him away for good.</summary>
    public void Hide()
    {
        if (_model.ActiveSelf)
        {
            _nextBuyer?.go = true;
        }

        StopVisit();
        _model.SetActive(false);
        ShowOffer(false);
    }

    private void Begin(IEnumerator<Wait> visits)
    {
        _currentCorutine?.Stop();
        _currentCorutine = StartRoutine(visits);
    }

    private void StopVisit()
    {
        _currentCorutine?.Stop();
        HideHudButton();
    }

    private void Leave()
    {
        // He may have been hidden, or have left by himself, while the offer's screen was open.
        if (WaitPointIsReached())
        {
            Begin(Visits(stayAwayFirst: true, leaveFirst: true));
        }
    }

    private IEnumerator<Wait> Visits(bool stayAwayFirst, bool leaveFirst = false)
    {
        if (leaveFirst)
        {
            yield return WalkTo(_startPoint);
        }

        for (var stayAway = stayAwayFirst; ; stayAway = true)
        {
            if (stayAway)
            {
                navAgent.Enabled = false;
                _model.SetActive(false);
                yield return Wait.Seconds(_reloadTime);
            }

            yield return WalkTo(_waitPoint);
            Arrive();
            while (CurrentWaitingTimer > 0f)
            {
                CurrentWaitingTimer--;
                yield return Wait.Seconds(1f);
            }

            yield return Wait.Until(_isFree);
            yield return WalkTo(_startPoint);
        }
    }

    private Wait WalkTo(Transform point)
    {
        HideHudButton();
        ShowOffer(false);
        _model.SetActive(true);
        SetWalking(true);
        navAgent.SetDestination(point.Position);
        _walkingTo = point;
        return Wait.Until(_isThere);
    }

    private void Arrive()
    {
        SetWalking(false);
        Transform.Rotation = Rotations.Yaw(180f);
        CurrentWaitingTimer = _waitTime;
        _startWhaitTime = Time.Now;
        _offerTaken = false;
        SoundsManager.CreateSoundOnCamera("ui:spawn_investor");
        _hud?.ShowInvestorBtn(this);
        ShowOffer(true);
    }

    private void SetWalking(bool walking)
    {
        navAgent.Enabled = walking;
        _animator.SetBool("Wait", !walking);
        _animator.SetBool("Walk", walking);
    }

    private void ShowOffer(bool shown)
    {
        _canvas.SetActive(shown);
        _button.SetActive(shown);
    }

    private void HideHudButton()
    {
        // The button may by now belong to the next investor of a chain.
        if (_hud.Exists() && _hud.investorButtonController.Investor == this)
        {
            _hud.HideInvestorBtn();
        }
    }
}
