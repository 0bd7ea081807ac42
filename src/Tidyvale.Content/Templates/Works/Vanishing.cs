namespace Tidyvale.Content.Templates.Works;

/// <summary>Things that make way for a purchase.</summary>
internal static class Vanishing
{
    public const float Seconds = 0.3f;

    private static readonly AnimatorController s_shrinking = new StateGraph()
        .State("whole")
        .State("shrinking", Clip.Once(Seconds).Scale("", (0f, 1f), (0.3f, 1.1f), (1f, 0f)))
        .Go("whole", "shrinking", When.True("destroy"), fade: 0f);

    /// <summary>Lets a thing swell and shrink to nothing when it is told to go.</summary>
    public static AnimatedDestroy Vanishes(this MeshView thing) =>
        thing.Entity.Add(
            new AnimatedDestroy { Anmtr = thing.Entity.Add(new Animator(s_shrinking)), DestroyDelay = Seconds }
        );
}
