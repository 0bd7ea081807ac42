namespace Tidyvale.Game.Venues.Ambient;

/// <summary>Somebody who strolls to and fro between two points, pausing at both.</summary>
public sealed class Vizitor : Component
{
    private const float AgentReach = 1f;
    private const float StraightReach = 0.1f;

    /// <summary>
    /// Without an agent it goes in a straight line, facing east on the way out and west on the way back.
    /// </summary>
    public NavAgent? NMA;

    /// <summary>Seconds of waiting before each walk to the end point.</summary>
    public float _startTimer = 5f;

    /// <summary>Seconds of waiting before each walk back.</summary>
    public float _whaitTimer = 5f;
    public float _speed = 5f;
    public Transform _startPoint = null!;
    public Transform _endPoint = null!;
    public Entity _model = null!;

    /// <summary>They have the bools "Walk" and "Wait".</summary>
    public List<Animator> _animators = [];

    /// <summary>Its completion ends the wait for <see cref="_startBuilding"/> early.</summary>
    public TutorialStagePriority_Base? _startTutorial;

    /// <summary>The visitor stays hidden until this is active.</summary>
    public Entity? _startBuilding;
    public Action? onStartPointStart;
    public Action? onEndPointStart;
    public Action? onStartPointArrived;
    public Action? onEndPointArrived;

    private bool _start;

    public void StartMoving() => StartRoutine(MoveToEnd());

    public IEnumerator<Wait> MoveToEnd()
    {
        _start = true;
        yield return Wait.Seconds(_startTimer);
        SetOff(onEndPointStart, yaw: 90f);
        while (StepTowards(_endPoint.Position))
        {
            yield return Wait.NextFrame;
        }

        SetWalking(false);
        onEndPointArrived?.Invoke();
        StartRoutine(MoveToStart());
    }

    public IEnumerator<Wait> MoveToStart()
    {
        yield return Wait.Seconds(_whaitTimer);
        SetOff(onStartPointStart, yaw: -90f);
        while (StepTowards(_startPoint.Position))
        {
            yield return Wait.NextFrame;
        }

        onStartPointArrived?.Invoke();
        StartMoving();
    }

    protected override void OnStart()
    {
        if (NMA is not null)
        {
            NMA.Warp(Transform.Position);
            NMA.Speed = _speed;
            NMA.Acceleration = 5f * _speed;
        }

        if (_startBuilding is null)
        {
            StartMoving();
        }
        else
        {
            _model.SetActive(false);
        }
    }

    protected override void OnUpdate()
    {
        if (!_start && (_startTutorial?.IsCompleted() == true || _startBuilding.IsVisible()))
        {
            StartMoving();
        }
    }

    private void SetOff(Action? departed, float yaw)
    {
        _model.SetActive(true);
        departed?.Invoke();
        SetWalking(true);
        if (NMA is null)
        {
            Transform.Rotation = Rotations.Yaw(yaw);
        }
    }

    /// <summary>Answers false once the target is reached.</summary>
    private bool StepTowards(Vector3 target)
    {
        var onTheWay = Vector3.Distance(Transform.Position, target) > (NMA is null ? StraightReach : AgentReach);
        NMA?.Enabled = onTheWay;
        if (onTheWay && NMA is not null)
        {
            NMA.SetDestination(target);
        }
        else if (onTheWay)
        {
            Transform.Position = Maths.MoveTowards(Transform.Position, target, _speed * Time.Delta);
        }

        return onTheWay;
    }

    private void SetWalking(bool walking)
    {
        foreach (var animator in _animators)
        {
            animator.SetBool("Walk", walking);
            animator.SetBool("Wait", !walking);
        }
    }
}
