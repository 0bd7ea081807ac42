namespace Tidyvale.Playtest.Bots;

/// <summary>One thing that the bot knows how to do.</summary>
public abstract class Habit
{
    /// <summary>False for what only passes the time, and so does not end a wait.</summary>
    public virtual bool IsUseful => true;

    /// <summary>False for a habit that also acts while a scene loads or the truck is on its way.</summary>
    public virtual bool NeedsLevel => true;

    protected static PlayerData Save => PlayerData.CurrentData;

    /// <summary>Makes one move if there is cause and the target can be reached; false if it made none.</summary>
    public abstract bool TryAct(Finger finger);
}
