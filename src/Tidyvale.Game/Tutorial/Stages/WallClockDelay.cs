namespace Tidyvale.Game.Tutorial.Stages;

/// <summary>Holds a stage back for a while of real time. Only its begin and end are saved, so a restart begins it anew.</summary>
internal sealed class WallClockDelay(string stageId)
{
    private DateTime? startTimerDate;

    public string keyDelayStarted { get; } = stageId + "_delay_started";

    public string keyDelayFinished { get; } = stageId + "_delay_finished";

    /// <summary>Whether the stage may go on. A wait whose conditions fail before it has begun is left out.</summary>
    public bool IsOver(float seconds, List<Tutorial_Precondition_Base> conditions)
    {
        var events = PlayerData.CurrentData.oneTimeEvents;
        var applies = seconds > 0f && (conditions.AllCompleted() || events.Contains(keyDelayStarted));
        if (!applies || events.Contains(keyDelayFinished))
        {
            return true;
        }

        startTimerDate ??= Clock.Now;
        TutorialStage_Base.Remember(keyDelayStarted);
        if ((Clock.Now - startTimerDate.Value).TotalSeconds >= seconds)
        {
            TutorialStage_Base.Remember(keyDelayFinished);
        }

        return false;
    }
}
