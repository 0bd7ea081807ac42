namespace Tidyvale.Game.Venues.Cafes.Staff;

/// <summary>
/// What chefs and waiters share: a place to rest, a badge, and a speed that follows the cafe's level.
/// </summary>
public abstract class CafeStaff : CafePerson
{
    public UI_TaskWidget taskWidget = null!;

    /// <summary>Plays while waiting for work.</summary>
    public Particles? restPS;

    private float? startSpeed;

    public Vector3 restPoint { get; protected set; }

    public bool isRest { get; protected set; } = true;

    protected abstract IReadOnlyList<Transform> RestPlaces { get; }

    /// <summary>Everybody of the same trade, this one included.</summary>
    protected abstract IReadOnlyList<CafeStaff> Colleagues { get; }

    public void SetupPosition()
    {
        SelectRestPoint();
        SetPosition(restPoint);
    }

    public void UpdateSkills()
    {
        startSpeed ??= nmAgent.Speed;
        if (Cafe.Instance is { } cafe)
        {
            nmAgent.Speed = startSpeed.Value * cafe.GetSpeedModifier();
        }
    }

    /// <summary>Picks a place that no idle colleague has taken, else any; with none at all, the present spot.</summary>
    public void SelectRestPoint()
    {
        List<Vector3> all = Cafe.Instance is null ? [] : [.. RestPlaces.Select(place => place.Position)];
        var free = all.FindAll(place => !ColleagueRestsAt(place));
        var choices = free.Count > 0 ? free : all;
        restPoint = choices.Count > 0 ? choices[Rng.Range(0, choices.Count)] : Transform.Position;
    }

    protected bool ColleagueRestsAt(Vector3 place)
    {
        var colleagues = Colleagues;
        for (var i = 0; i < colleagues.Count; i++)
        {
            if (colleagues[i] != this && colleagues[i].isRest && colleagues[i].restPoint.IsAt(place))
            {
                return true;
            }
        }

        return false;
    }

    protected void BeginWaiting()
    {
        restPS?.Play();
        isRest = true;
    }

    protected void EndWaiting()
    {
        restPS?.Stop();
        restPS?.Clear();
        isRest = false;
    }

    protected void WalkToRest()
    {
        SelectRestPoint();
        WalkTo(restPoint);
    }

    protected void StartOver()
    {
        Stand();
        behaviour.ResetAll();
    }

    protected override void OnStart()
    {
        taskWidget.Hide();
        restPS?.PlayOnEnable = false;
        restPoint = Transform.Position;
    }
}
