/*
 * Follows hired workers through a yard with a paper mill and a pallet of paper. Their cargo moves
 * from the pallet, Supply, to Mill.Input, and goods nobody asked for are returned or dropped.
 * Tests that need the input to hold still turn the mill's consumption off, then use job and space
 * limits to steer what workers may do. Most of them play until a state is reached and then compare
 * counts.
 */
namespace Tidyvale.Tests.Game.Production;

public sealed class WorkerTests : WorksTest
{
    public WorkerTests() =>
        Boot(
            OneLevel(level =>
            {
                level.Converter(Buildings.PaperMill, new(0f, -6f));
                level.Pallet(Goods.Paper, new(-8f, -8f));
            })
        );

    private static ProducerConverter Mill => Find<ProducerConverter>();
    private static Stock Supply => Level.Stocks[0];

    [Fact]
    public void AWorkerTiresAndABoostLastsOnlyWhileItWalks()
    {
        var worker = HireSeller();
        worker.UpgradeSlowdownTimer(10f);
        // The upgrade adds 10 seconds, so at 9 past the basic time the worker is still at full
        // speed, and 2 more take it over the limit.
        Play(worker.SlowdownTime + 9f);
        Assert.Equal(worker.MoveSpeed, worker.navAgent.Speed);
        Assert.Null(worker.SlowedIndicator);
        Play(2f);
        Assert.Equal(worker.MoveSpeed * worker.SlowdownMultiplier, worker.navAgent.Speed);

        Assert.True(worker.SlowedIndicator.IsVisible());
        Tap(worker.GetInChildren<Button>()!);
        Assert.False(worker.SlowedIndicator.ActiveSelf);
        // With nothing to carry the worker stands still, so 20 seconds use up none of the boost.
        Play(20f);
        Assert.Equal(2f * worker.MoveSpeed, worker.navAgent.Speed);

        // Paper on the pallet gives it reason to walk, and walking is what runs the boost down.
        Fill(Supply, Goods.Paper, 24);
        PlayUntil(() => !worker.IsBoosted);
        // A boost asked for when the worker is not slowed down leaves the speed as it is.
        worker.GetSpeedBoost();
        Assert.Equal(worker.MoveSpeed, worker.navAgent.Speed);
    }

    [Fact]
    public void AWorkerJustOutOfReachOfAStockStillStepsUpToIt()
    {
        Fill(Supply, Goods.Paper, 1);
        var worker = HireSeller(Supply.ApproachPoint(new(-8f, 0f, 0f)) + 0.8f * Vector3.Forward);

        PlayUntil(() => worker.Carry.Count == 1, withinSeconds: 3f);
    }

    [Fact]
    public void WorkersFetchNoMoreBetweenThemThanThereIsRoomFor()
    {
        (Mill.AutomaticConsumption, Mill.Input.StockSize) = (false, new(1, 1, 4));
        // The input has 4 cells, so three workers with 20 sheets to choose from must share out 4
        // between them and leave 16 lying.
        Fill(Supply, Goods.Paper, 20);
        Array.ForEach([-1f, 0f, 1f], x => HireSeller(new(x, 0f, -10f)));

        Play(20f);

        Assert.Equal((4, 16), (Mill.Input.Count, Supply.Count));
    }

    [Fact]
    public void CargoThatNobodyAskedForGoesBackToItsPalletOrElseIsThrownAway()
    {
        Worker returning = HireSeller(),
            stuck = HireSeller(Vector3.Right);
        // Cardboard is what the mill makes, so it has a stock to go back to. Vases have none here
        // and must vanish, which leaves only the two cardboard items in play.
        Fill(returning.Carry, Goods.Cardboard, 2);
        Fill(stuck.Carry, Goods.Vase, 2);

        Play(10f);

        Assert.Equal(2, Mill.Outputs[0].OutputStock.Count);
        Assert.Equal(2, ItemsInPlay);
    }

    [Fact]
    public void AWorkerCalledAwayFromUnloadingTakesNothingOutOfThatStock()
    {
        (Mill.AutomaticConsumption, Mill.InputJob!.MaxJobWorkers) = (false, 0);
        Fill(Mill.Input, Goods.Paper, 5);
        var worker = HireSeller(new(4f, 0f, -10f));
        Fill(worker.Carry, Goods.Paper, 1);
        // No worker may take the input job yet, so this one is on its way merely to get rid of its
        // load.
        PlayUntil(() => worker.StockTarget == Mill.Input);
        var taken = 0;
        Mill.Input.OnCountReduced += (_, _) => taken++;

        // Opening the job midway calls the worker away from its errand. The sixth sheet must
        // arrive without one being taken out first.
        Mill.InputJob.MaxJobWorkers = 1;
        PlayUntil(() => Mill.Input.Count == 6);

        Assert.Equal(0, taken);
    }

    [Fact]
    public void CargoForAStockThatStaysFullIsDroppedAndClearedAway()
    {
        (Mill.AutomaticConsumption, Mill.Input.LimitAISpace) = (false, 0);
        var worker = HireSeller();
        // With LimitAISpace at 0 the input counts as full for workers however empty it is, so the
        // load can never be delivered.
        Fill(worker.Carry, Goods.Paper, 2);

        PlayUntil(() => worker.Carry.Count == 0);
        // A body that is no longer kinematic has been let go to fall, which tells dropped items
        // from carried or stocked ones.
        Assert.Equal(2, World.FindAll<ProductItem>().Count(item => !item.MyRigidBody!.IsKinematic));

        PlayUntil(() => World.Find<ProductItem>() is null, withinSeconds: 10f);
    }
}
