/*
 * Checks how the tutorial manager chooses, runs, pauses, reports and remembers stages, mostly with
 * ScriptedStage, whose flags let a test decide when it may start, ends or gives up. Stages added
 * with Then form the sequence, while those added with Lesson compete by priority and can interrupt
 * it. Tests declare stages in BootLevel, flip flags between calls to Play, and judge by the Begins
 * and Ticks counters, the current stage and the saved data.
 */
using System.Text.RegularExpressions;

namespace Tidyvale.Tests.Game.Tutorial;

public sealed class TutorialRunTests : TutorialTest
{
    private readonly ScriptedStage _first = new();
    private readonly ScriptedStage _second = new();

    [Fact]
    public void TheSequenceRunsInOrderAndIsReportedAndRememberedAcrossARestart()
    {
        ScriptedStage[] stages = [];
        BootLevel(level => stages = [level.Then("a", new ScriptedStage()), level.Then("b", new ScriptedStage())]);
        Play(0.5f);
        Assert.Equal([1, 0], stages.Select(stage => stage.Begins));

        stages[0].IsDone = true;
        Play(0.5f);
        Reboot();
        Play(0.5f);
        // Reboot runs the declaration again, so these are new objects counting from zero: the
        // first stays at 0 because its completion was saved, and the second begins.
        Assert.Equal([0, 1], stages.Select(stage => stage.Begins));

        stages[1].IsDone = true;
        Play(0.5f);
        Assert.True(PlayerIsFree && !Manager.active_tutorial);
        // The pattern strips prefixes, level numbers and keys, leaving action, number and id.
        // Stage numbers must carry on over the restart, with no stage reported twice.
        Assert.Equal(
            ["start 1 Test/a", "finish 1 Test/a", "start 2 Test/b", "finish 2 Test/b"],
            Analytics
                .Starting("tutorial_stage")
                .Select(line => Regex.Replace(line, @"tutorial_stage_|\w+_level=\d+ |\w+=", ""))
        );
    }

    [Theory]
    [InlineData(1f, 5f, "Test/second")]
    [InlineData(5f, 5f, "Test/first")]
    public void TheHighestPriorityWinsAndOnATieTheEarlier(float first, float second, string chosen)
    {
        BootLevel(level =>
        {
            level.Lesson("first", _first).priority = first;
            level.Lesson("second", _second).priority = second;
        });
        Play(0.5f);

        Assert.Equal(chosen, Manager.GetCurrentTutorialStage()?.id);
    }

    [Fact]
    public void APriorityStagePausesTheSequenceAndMayGiveUpAndComeAgain()
    {
        BootLevel(level =>
        {
            level.Then("sequential", _first);
            level.Lesson("interrupting", _second).MayStart = false;
        });
        Play(0.2f);
        _second.MayStart = true;
        Play(0.2f);
        var ticks = _first.Ticks;
        Play(0.2f);
        // An unchanged tick count shows that the sequential stage stands still while the other one
        // runs.
        Assert.Equal(ticks, _first.Ticks);

        (_second.Quits, _second.MayStart) = (true, false);
        // MayStart is cleared together with Quits, so that the stage cannot begin again as soon as
        // it has given up.
        Play(0.2f);
        Assert.Same(_first, Manager.GetCurrentTutorialStage());
        Assert.True(PlayerIsFree);

        (_second.Quits, _second.MayStart) = (false, true);
        Play(0.2f);
        // The sequential stage was resumed, not restarted, hence one beginning against two.
        Assert.Equal((1, 2), (_first.Begins, _second.Begins));
    }

    [Fact]
    public void ASkippedPriorityStageDoesNotHoldUpTheOthers()
    {
        BootLevel(level =>
        {
            level.Lesson("skipped", _first);
            level.Lesson("next", _second);
        });
        Play(0.2f);
        Manager.SkipTutorialStage();
        Play(0.2f);

        Assert.False(_first.IsCompleted());
        Assert.Same(_second, Manager.GetCurrentTutorialStage());
    }

    [Fact]
    public void TheEndOfTheSequenceLeavesARunningLessonItsHand()
    {
        BootLevel(level =>
        {
            // Completed stages cost a frame each, so the lesson begins while the pass is still going.
            Enumerable
                .Range(0, 60)
                .ToList()
                .ForEach(i => level.Then($"done{i}", new ScriptedStage()).ForceApplyCompletedState());
            level.Lesson("lesson", _first);
        });
        // The sequence ends while the lesson runs; ending it must not take down the hand and
        // blocker that the lesson raised in its first step.
        PlayUntil(() => !Manager.active_tutorial);

        Assert.True(Manager.PointerIsActive() && Manager.BlockerIsActive());
    }

    [Fact]
    public void APermanentStageThatCannotStartIsNotCompleted()
    {
        _first.MayStart = false;
        BootLevel(level => level.Scene.Tutorial.permanentStages.Add(level.Scene.Managers.Add(_first)));
        Play(2f);
        Assert.False(_first.IsRegistered());

        // With both flags set the stage can start and its first tick already reports it done.
        _first.MayStart = _first.IsDone = true;
        PlayUntil(_first.IsCompleted, 2f);
    }

    [Fact]
    public void WhatALessonHoldsBackStaysHiddenOverRestartsUntilItIsDone()
    {
        Entity sign = null!;
        BootLevel(level =>
            level.HideUntil(level.Lesson("lesson", new ScriptedStage()), "sign", sign = level.Place("Sign"))
        );
        // The lesson is unfinished at this point, and the declaration assigns sign anew, so the
        // check below looks at the sign of the second boot.
        Reboot();
        Play(0.5f);
        Assert.False(sign.IsVisible());

        Manager.Admin_ForceComplete();
        Play(1f);
        Assert.True(sign.IsVisible() && PlayerIsFree);
    }

    [Fact]
    public void AWallClockDelayStartsOverAfterARestart()
    {
        Tutorial_UpgradesButtonControl stage = null!;
        BootLevel(level => stage = level.Then("delayed", new Tutorial_UpgradesButtonControl { delaySec = 3f }));
        Play(2f);
        // Neither the 2 seconds already played nor the minute away counts towards the 3-second
        // delay. After the restart, 2 seconds are too few, and 2 + 1.5 = 3.5 are enough.
        Reboot(away: TimeSpan.FromMinutes(1));
        Play(2f);
        Assert.False(stage.IsCompleted());

        Play(1.5f);
        Assert.False(Data.GlobalUpgradesButtonActive);
        // Although the delay began twice, its start is recorded once.
        Assert.Equal(["Test/delayed_delay_started", "Test/delayed_delay_finished"], Data.oneTimeEvents);
    }
}
