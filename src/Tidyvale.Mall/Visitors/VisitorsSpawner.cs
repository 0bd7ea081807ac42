/*
 * Runs a clock in OnUpdate and asks the injected factory for one visitor whenever the current gap
 * has passed. The gap is worked out anew from the starting rate and the registered incrementors,
 * so one that registers changes even the wait under way. Init must supply the factory before the
 * first arrival, which may come as early as OnStart.
 */
namespace Tidyvale.Mall.Visitors;

/// <summary>Lets visitors in at a steady rate, which rises as the mall grows.</summary>
public sealed class VisitorsSpawner : Component
{
    public bool isSpawnVisitorsOnStart;
    public float startSpeedPerMinute;
    public Transform spawnPoint = null!;
    public Transform exitPoint = null!;

    /// <summary>Used in turn; there must be at least one.</summary>
    public List<Template<VisitorCharacter>> visitorsTemplates = [];

    public Transform spawnVisitorsRoot = null!;

    /// <summary>Plays from its parent's origin at each arrival.</summary>
    public UiIndicator visitorSpawnIndicator = null!;

    private readonly List<VisitorSpawnSpeedIncrementor> listSpeedIncrementors = [];
    /// <summary>
    /// Starts one below zero, as SpawnVisitor raises it before use and so begins with the first
    /// template.
    /// </summary>
    private int nextVisitorIndex = -1;
    private VisitorCharacter.Factory visitorFactory = null!;
    private float currentTime;
    private float lastSpawnTime;

    /// <summary>What the incrementors add to the starting rate.</summary>
    public float CountVisitorsSpawnPerMinute
    {
        get
        {
            // Summed at each read: with a starting rate of 10 and incrementors of 2 and 3, the gap
            // is 60 / 15 = 4 seconds.
            var sum = 0f;
            foreach (var incrementor in listSpeedIncrementors)
            {
                sum += incrementor.AddVisitorPerMinute;
            }

            return sum;
        }
    }

    /// <summary>Seconds between two visitors.</summary>
    public float SpawnEachTime => 60f / (startSpeedPerMinute + CountVisitorsSpawnPerMinute);

    public void Init(VisitorCharacter.Factory factory) => visitorFactory = factory;

    public void SpeedIncrementorRegistration(VisitorSpawnSpeedIncrementor incrementor) =>
        listSpeedIncrementors.Add(incrementor);

    public void SpawnVisitor()
    {
        var template = visitorsTemplates[++nextVisitorIndex % visitorsTemplates.Count];
        visitorFactory.CreateCharacter(template, spawnPoint, spawnVisitorsRoot, exitPoint);
        visitorSpawnIndicator.Transform.LocalPosition = Vector3.Zero;
        visitorSpawnIndicator.Show(visitorSpawnIndicator.Hide);
    }

    protected override void OnStart()
    {
        visitorSpawnIndicator.Hide();
        if (isSpawnVisitorsOnStart)
        {
            SpawnVisitor();
        }
    }

    protected override void OnUpdate()
    {
        currentTime += Time.Delta;
        // A total rate of zero makes the gap infinite, so nobody comes. At most one visitor
        // arrives here in a frame, however long the frame was.
        if (currentTime - lastSpawnTime > SpawnEachTime)
        {
            lastSpawnTime = currentTime;
            SpawnVisitor();
        }
    }
}
