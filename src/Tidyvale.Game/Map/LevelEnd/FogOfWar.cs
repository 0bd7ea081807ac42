namespace Tidyvale.Game.Map.LevelEnd;

/// <summary>Clouds over a locked part of the map, which leave one after another.</summary>
public sealed class FogOfWar : Component
{
    private const float LingerSeconds = 4f;

    public List<TweenAnimator> cloudsAnimators = [];

    /// <summary>Seconds between one cloud and the next; at 0 they all go at once.</summary>
    public float moveDelay = 0.2f;

    public void Open()
    {
        if (Entity.ActiveInHierarchy)
        {
            StartRoutine(Disperse());
        }
    }

    private IEnumerator<Wait> Disperse()
    {
        foreach (var cloud in cloudsAnimators)
        {
            if (moveDelay > 0f)
            {
                yield return Wait.Seconds(moveDelay);
            }

            cloud.Animate();
        }

        yield return Wait.Seconds(LingerSeconds);
        Entity.SetActive(false);
    }
}
