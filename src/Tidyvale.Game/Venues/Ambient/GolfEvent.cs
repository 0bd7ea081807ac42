namespace Tidyvale.Game.Venues.Ambient;

/// <summary>
/// A cart brings a golfer to the tee for one stroke, which pays a few coins, and takes the golfer away.
/// </summary>
public sealed class GolfEvent : ScriptedActor
{
    private const int SwingBlend = 1;

    public Walker_SmoothPath car = null!;

    /// <summary>Its path starts and ends where the cart stops.</summary>
    public Walker_SmoothPath golfer = null!;
    public Transform pointGolferInCar = null!;

    /// <summary>Gives the golfer's facing at the tee.</summary>
    public Transform pointGolferForHit = null!;
    public Transform pointForPopup = null!;

    /// <summary>How far along its path the cart stops.</summary>
    public float positionCar;

    /// <summary>How far along the golfer's path the tee is.</summary>
    public float positionGolferForHit;
    public ulong minRewardMoney = 10;

    /// <summary>The reward is always less than this.</summary>
    public ulong maxRewardMoney = 50;

    /// <summary>Has the triggers "start" and "hit".</summary>
    public Animator ballAnimator = null!;
    public ScaleUpAnimationControl? ballScaleControl;
    public Action? hitEvent;
    public Action? finishEvent;
    public Gratuity? gratuity;

    /// <summary>The timer that starts each round; it must be longer than a round.</summary>
    public CooldownEvents cooldownControl = null!;

    /// <summary>Seconds of each half of the bar: the end of the cooldown, then the way to the stroke.</summary>
    public float animationDuration;
    public Image? progressImage;

    private readonly TaskStep car_move_to_golf_field = new();
    private readonly TaskStep golfer_move_to_point_for_hit = new();
    private readonly TaskStep golfer_hit = new();
    private readonly TaskStep golfer_move_to_car = new();
    private readonly TaskStep car_move_to_finish = new();
    private float timer;
    private float prew_percent;

    public void StartScript()
    {
        behaviour.ResetAll();
        Entity.SetActive(true);
    }

    /// <summary>The animation event of the stroke.</summary>
    public void BallHit() => ballAnimator.SetTrigger("hit");

    /// <summary>The animation event of the ball's landing.</summary>
    public void Goal()
    {
        golfer_hit.ready = true;
        golfer_hit.CheckEnd();
        var reward = (ulong)Rng.Range((int)minRewardMoney, (int)maxRewardMoney);
        if (reward != 0)
        {
            UI_PopupLabel.Pay(UI_PopupLabel.Boosted(reward), pointForPopup.Position);
        }

        ballScaleControl?.ScaleDown(this);
        golfer.animator?.SetTrigger("action_finish");
        gratuity?.TryCreateAverageGratuity(pointForPopup.Position);
    }

    protected override void OnStart()
    {
        Script(car_move_to_golf_field, "car_move_to_golf_field", DriveUp, car.DestinationIsReached, GetOut);
        Script(
            golfer_move_to_point_for_hit,
            "golfer_move_to_point_for_hit",
            WalkToTee,
            golfer.DestinationIsReached,
            () => golfer.Transform.Rotation = pointGolferForHit.Rotation
        );
        Script(golfer_hit, "golfer_hit", Swing, end: FinishStroke);
        Script(
            golfer_move_to_car,
            "golfer_move_to_car",
            () => golfer.StartMovement(golfer.path.Length),
            golfer.DestinationIsReached,
            GetIn
        );
        Script(
            car_move_to_finish,
            "car_move_to_finish",
            () => car.StartMovement(car.path.Length),
            car.DestinationIsReached,
            () => finishEvent?.Invoke()
        );
        behaviour.ApplyAll();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        progressImage?.FillAmount = animationDuration > 0f ? AdvanceBar() : 0f;
    }

    private float AdvanceBar()
    {
        if (golfer_hit.ready)
        {
            prew_percent =
                (cooldownControl.timer - (cooldownControl.cooldownSec - animationDuration)) / animationDuration;
            return prew_percent * 0.5f;
        }

        timer += timer < animationDuration ? Time.Delta : 0f;
        var share = timer / animationDuration;
        return prew_percent == 0f ? share : 0.5f + share * 0.5f;
    }

    private void DriveUp()
    {
        car.SetPosition(0f);
        car.Transform.Rotation = car.cart.Transform.Rotation;
        car.StartMovement(positionCar);
        GetIn();
    }

    private void GetIn()
    {
        golfer.Enabled = false;
        golfer.Transform.SitOn(pointGolferInCar);
        golfer.animator?.SetFloat("idle_blend", 1f);
    }

    private void GetOut()
    {
        golfer.animator?.SetFloat("idle_blend", 0f);
        golfer.Transform.SetParent(Transform);
        golfer.SetPosition(0f);
        golfer.Transform.Rotation = golfer.cart.Transform.Rotation;
    }

    private void WalkToTee()
    {
        golfer.StartMovement(positionGolferForHit);
        ballAnimator.SetTrigger("start");
        ballScaleControl?.ScaleUp(this);
    }

    private void Swing()
    {
        golfer.animator?.SetFloat("action_blend", SwingBlend);
        golfer.animator?.SetTrigger("action");
    }

    private void FinishStroke()
    {
        timer = 0f;
        hitEvent?.Invoke();
    }
}
