namespace Tidyvale.Tests.Game.Tutorial;

/// <summary>A stage that shows the hand and the blocker, and starts, ends and gives up when the test says so.</summary>
internal sealed class ScriptedStage : ConditionalStage
{
    public bool MayStart = true;
    public bool IsDone;
    public bool Quits;

    public int Begins { get; private set; }
    public int Ticks { get; private set; }

    protected override bool Prepare() => MayStart;

    public override void StartStage()
    {
        Begins++;
        SetSteps(TutorialStep.Until(Tick, start: Manager.ActivatePointerAndBlocker));
    }

    private bool Tick()
    {
        Ticks++;
        if (Quits)
        {
            GiveUp();
        }

        return IsDone;
    }
}
