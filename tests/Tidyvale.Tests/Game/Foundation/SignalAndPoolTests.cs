/*
 * Covers two foundations with a few focused scenarios: the signal bus, where slots hear signals at
 * once or at the end of the frame, and the pooler, which hands out instances and takes them back.
 * The bus test collects what it hears in a list, so order and repetition both show. The pooler
 * tests request instances, let time run past their lifetimes and then check activity, identity or
 * the number of pools.
 */
namespace Tidyvale.Tests.Game.Foundation;

public sealed class SignalAndPoolTests : RunTest
{
    private static readonly Template<Particles> s_effect = new(() =>
        new Entity("Smoke").Add(new Particles(ParticleLooks.Smoke) { PlayOnEnable = true })
    );

    private readonly List<string> _heard = [];

    [Fact]
    public void ASlotIsRegisteredOnceAndOneAddedDuringASendHearsThatSend()
    {
        var bus = World.Create("Bus").Add<EventsManager>();
        // This slot adds Hear while the signal is being sent, and Hear must still catch that send.
        // It runs again for "late" and adds Hear a second time, which must not make "late" heard
        // twice.
        bus.Add_SLOT(EventSignal.UseSlot, _ => bus.Add_SLOT(EventSignal.UseSlot, Hear));
        bus.Send_SIGNAL(EventSignal.UseSlot, new() { ["n"] = "first" });
        // Nothing listens to this signal, so the send has to pass without effect.
        bus.Send_SIGNAL(EventSignal.MergeComplete);
        bus.Send_SIGNAL_EndFrame(EventSignal.UseSlot, new() { ["n"] = "late" });
        Assert.Equal(["first"], _heard);

        Step();
        Assert.Equal(["first", "late"], _heard);
        bus.Remove_SLOT(EventSignal.UseSlot, Hear);
        Assert.False(bus.Contains_SLOT(EventSignal.UseSlot, Hear));
    }

    [Fact]
    public void AnEffectStopsThenReturnsInRealTimeAndIsReused()
    {
        var pooler = World.Create("Pooler").Add<Pooler>();
        // With game time stopped, only a timer that counts real time can take the effect back.
        Time.Scale = 0f;
        var effect = pooler.CreateEffect(s_effect, Vector3.One, null, lifetime: 1f);
        // The lifetime is 1 second, yet the effect is still active after 1.5 and gone by 2.1, so
        // its return comes some time after the lifetime ends.
        Play(1.5f);
        Assert.True(effect.ActiveSelf);
        Play(0.6f);
        Assert.False(effect.ActiveSelf);

        Assert.Same(effect, pooler.CreateEffect(s_effect, Vector3.Zero, null, lifetime: 1f));
    }

    // Instances built as they are needed take nothing more when they first go back to their pool: neither the timer
    // that takes them back nor the room for them beside the others.
    [Fact]
    public void InstancesGoBackToTheirPoolWithoutMakingAnything()
    {
        var (puff, other) = (
            new Template<Entity>(() => new Entity("Puff")),
            new Template<Entity>(() => new Entity("Dust"))
        );
        // The other template is used first, so its pool is at index 0 and the measured one at
        // index 1.
        var pooler = World.Create("Pooler").Add(new Pooler { DefaultMaxSize = 3 });
        pooler.CreateEffect(other, Vector3.One, null, lifetime: 0.5f);
        Play(1.5f);

        var made = new Allocations();
        for (var round = 1; round <= 3; round++)
        {
            // Round n needs n instances while n - 1 are waiting, so each round builds one more,
            // before measuring begins. Only the return is measured.
            for (var i = 0; i < round; i++)
            {
                pooler.CreateEffect(puff, Vector3.One, null, lifetime: 0.5f);
            }

            made.Begin();
            Play(1.5f);
            made.End();
        }

        made.AssertNothingMade();
        Assert.Equal(3, pooler.Pools[1].objects.Count(instance => instance.free && !instance.Entity.ActiveSelf));
    }

    [Fact]
    public void AReusedInstanceForgetsItsOldTimer()
    {
        var pooler = World.Create("Pooler").Add<Pooler>();
        var effect = pooler.CreateEffect(s_effect, Vector3.One, null, lifetime: 0.5f);
        // Switching the instance off by hand frees it while its half-second timer is still
        // pending.
        effect.SetActive(false);

        Assert.Same(effect, pooler.GetObject(s_effect).Entity);
        Play(3f);
        Assert.True(effect.ActiveSelf);
    }

    [Fact]
    public void PoolsMultiplyWhenBusyAndGoWithTheirContainers()
    {
        var pooler = World.Create("Pooler").Add(new Pooler { DefaultMaxSize = 2 });
        // A pool holds two here, so the third request must open a second pool instead of reusing a
        // busy instance.
        Assert.Equal(3, Enumerable.Range(0, 3).Select(_ => pooler.GetObject(s_effect)).Distinct().Count());
        Assert.Equal(2, pooler.Pools.Count);

        pooler.Pools[0].poolContainer.Destroy();
        Play(0.5f);
        Assert.Single(pooler.Pools);
    }

    private void Hear(Dictionary<string, object>? parameters) => _heard.Add((string)parameters!["n"]);
}
