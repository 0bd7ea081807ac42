namespace Tidyvale.Game.Production.Workers;

/// <summary>
/// Signs and effects that most workers of a crowd never show. A template may leave such a part unbuilt and give a
/// maker instead, which builds it switched off the first time it is to show, so that it then wakes as it would have.
/// </summary>
public static class LaterParts
{
    /// <summary>Shows or hides <paramref name="part"/>, first making it when it is to show and not yet made.</summary>
    public static void Show<T>(this T owner, ref Entity? part, Func<T, Entity>? make, bool shown)
        where T : Component
    {
        if (shown && part is null && make is not null)
        {
            part = make(owner);
        }

        part.OrNull()?.SetActive(shown);
    }
}
