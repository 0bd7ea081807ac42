namespace Tidyvale.Content.Levels.Kit.Advancement;

/// <summary>When a hired worker steps out of his box, hearts rise over each of the level's hired workers.</summary>
public static class CrewWelcome
{
    /// <summary>More hired workers of a kind than any level has.</summary>
    private const int MostOfAKind = 5;

    /// <summary>Seconds from the tap on a box to the worker's arrival, and a little more.</summary>
    private const float ArrivalSeconds = 1.3f;

    private static readonly WorkerType[] s_kinds = [WorkerType.TrashWorker, WorkerType.TradeWorker];

    /// <summary>The hearts, switched off until a worker arrives.</summary>
    public static void Build(LevelBuilder level)
    {
        var hearts = level.Place("Hearts over the crew");
        var welcome = level.Place("Crew welcome").Hidden();
        var counter = welcome.Add(
            new ObjectsFromWorkerCount
            {
                WorkerObjects =
                [
                    .. s_kinds.Select(kind => new ObjectsFromWorkerCount.WorkerTypedObjects(
                        kind,
                        [.. Enumerable.Range(0, MostOfAKind).Select(_ => Heart(hearts))]
                    )),
                ],
            }
        );

        // The hearts lie outside the welcome, which puts them on the workers, and must go out with it.
        welcome.Add(
            new DeactivateWhenDisabled
            {
                deactivateWhenDisabled = [.. counter.WorkerObjects.SelectMany(entry => entry.Objects)],
            }
        );
    }

    /// <summary>Bound to the opening of a worker's box: shows the hearts once the worker is out.</summary>
    public static void Play() =>
        Facility.Instance?.StartTimer(
            ArrivalSeconds,
            () =>
            {
                if (Facility.Instance?.GetInChildren<ObjectsFromWorkerCount>(includeInactive: true) is { } welcome)
                {
                    welcome.Entity.SetActive(false);
                    welcome.Entity.SetActive(true);
                }
            }
        );

    private static Entity Heart(Entity holder)
    {
        var heart = holder.Child("Heart").Hidden();
        heart.Emitter(ParticleLooks.Hearts with { Burst = 6, Size = (0.55f, 0.8f) }, Vector3.Up * 2.3f, playing: true);
        return heart;
    }
}
