/*
 * Checks which job a facility offers to a worker looking for something to do. Each test posts
 * deliveries through Delivery, which gives each one its own stock at a chosen distance from the
 * origin and room for a single worker. It then queries the facility from the origin with or
 * without a filter, and the answer depends on priority, distance, posting order, JobPossible and
 * registered workers.
 */
namespace Tidyvale.Tests.Game.Production;

public sealed class JobBoardTests : RunTest
{
    private readonly Facility _level = new();

    [Theory]
    [InlineData(45, 3f, 45, 2f, 1)]
    [InlineData(45, 2f, 45, -2f, 0)]
    [InlineData(45, 1f, 90, 30f, 1)]
    public void PriorityWinsThenDistanceThenTheOrderOfPosting(
        int firstPriority,
        float firstX,
        int secondPriority,
        float secondX,
        int expected
    )
    {
        // With equal priorities, x = 3 loses to x = 2, while 2 and -2 are equally far, so the job
        // posted first wins. Priority 90 beats 45 even from 30 units away.
        FarmJob[] jobs = [Delivery(firstPriority, firstX), Delivery(secondPriority, secondX)];

        Assert.Same(jobs[expected], _level.NeareastFreeWork(Vector3.Zero, null));
    }

    [Fact]
    public void SomebodyWhoHasTheGoodsGetsADeliveryThatOthersDoNot()
    {
        var job = Delivery(50, 0f);
        var filter = new FarmJobFilter
        {
            IncludeStock = [job.StockTarget],
            ExcludeJobTypes = [FarmJob.FarmJobType.Deliver],
        };
        Assert.Null(_level.NeareastFreeWork(Vector3.Zero, filter, null));

        // A job marked impossible drops out of the general search, yet the delivery search still
        // returns it for the goods it asks for, even though the filter excludes its type.
        job.JobPossible = false;
        Assert.Null(_level.NeareastFreeWork(Vector3.Zero, null));
        Assert.Same(job, _level.NeareastFreeDeliveryWork(Vector3.Zero, filter, Goods.Paper));
        Assert.Null(_level.NeareastFreeDeliveryWork(Vector3.Zero, filter, Goods.Metal));
    }

    [Fact]
    public void AnEmptyFilterMatchesNothingAndAnEmptyEntryEverything()
    {
        var job = Delivery(50, 0f);

        Assert.Null(_level.NeareastFreeWork(Vector3.Zero, new(), null));
        // A null entry acts as a wildcard, whereas a filter with no entries at all matches no job.
        Assert.Same(job, _level.NeareastFreeWork(Vector3.Zero, new() { IncludeField = [null] }, null));
    }

    [Fact]
    public void ThePlaceOfAWorkerWhoIsGoneIsOfferedAgain()
    {
        var job = Delivery(50, 0f);
        var worker = Sellers.Of(1).Instantiate();
        (worker.CurrentJob = job).RegisterWorker(worker);
        // Pruning while the worker lives must keep its registration, and with maxWorkers at 1 that
        // leaves no place to offer.
        job.PruneWorkers();
        Assert.Null(_level.NeareastFreeWork(Vector3.Zero, null));

        worker.Entity.DestroyNow();
        job.PruneWorkers();
        Assert.Same(job, _level.NeareastFreeWork(Vector3.Zero, null));
    }

    private FarmJob Delivery(int priority, float x)
    {
        var stock = new Entity("Yard").AddStock("Stock", new(x, 0f, 0f), Int3.One);
        var job = _level.Post(FarmJob.Delivery(stock, Goods.Paper, priority, maxWorkers: 1));
        job.JobPossible = true;
        return job;
    }
}
