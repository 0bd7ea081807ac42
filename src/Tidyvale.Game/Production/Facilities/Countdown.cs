namespace Tidyvale.Game.Production.Facilities;

/// <summary>The countdowns on which machines, trucks and workers run.</summary>
internal static class Countdown
{
    /// <summary>Takes time off and answers whether none is left.</summary>
    public static bool Tick(ref float secondsLeft, float elapsed)
    {
        secondsLeft -= elapsed;
        return secondsLeft <= 0f;
    }

    /// <summary>The same, starting over from <paramref name="period"/> when it has run out.</summary>
    public static bool Every(float period, ref float secondsLeft, float elapsed)
    {
        if (!Tick(ref secondsLeft, elapsed))
        {
            return false;
        }

        secondsLeft = period;
        return true;
    }
}
