namespace Tidyvale.Engine.Animation;

/// <summary>What a transition waits for. Join conditions with <c>&amp;</c>.</summary>
public sealed class When
{
    private When(Condition[] conditions, float? exitTime)
    {
        Conditions = conditions;
        ExitTime = exitTime;
    }

    internal enum Test
    {
        Trigger,
        Equal,
        NotEqual,
        Above,
    }

    /// <summary>The clip has played to its end (a looping one: to the end of a round).</summary>
    public static When Finished { get; } = After(1f);

    internal Condition[] Conditions { get; }

    internal float? ExitTime { get; }

    public static When operator &(When first, When second) =>
        new([.. first.Conditions, .. second.Conditions], first.ExitTime ?? second.ExitTime);

    /// <summary>The clip has played this share of its length.</summary>
    public static When After(float share) => new([], Maths.Clamp01(share));

    /// <summary>The trigger is set; taking the transition uses it up.</summary>
    public static When Trigger(string name) => Single(name, Test.Trigger, 0f);

    public static When True(string name) => IsNot(name, 0);

    public static When False(string name) => Is(name, 0);

    public static When Is(string name, int value) => Single(name, Test.Equal, value);

    public static When IsNot(string name, int value) => Single(name, Test.NotEqual, value);

    public static When Above(string name, float value) => Single(name, Test.Above, value);

    private static When Single(string name, Test test, float value) => new([new Condition(name, test, value)], null);

    /// <summary>A test of one parameter. The controller fills in <c>Slot</c>.</summary>
    internal readonly record struct Condition(string Parameter, Test Test, float Value, int Slot = -1)
    {
        public bool Holds(float[] values) =>
            Test switch
            {
                Test.Equal => values[Slot] == Value,
                Test.Above => values[Slot] > Value,

                _ => values[Slot] != Value,
            };
    }
}
