/*
 * Switches the listed objects off on enabling, then a routine switches them on in list order.
 */
namespace Tidyvale.Game.Toolkit.Animators;

/// <summary>Shows objects one after another, in real time, each time it is enabled.</summary>
public sealed class ShowElementsByOrderAnimator : Component
{
    public List<Entity> objectsToShow = [];
    public float startShowingDelay = 0.5f;
    public float showObjectDelay = 0.3f;

    protected override void OnEnable()
    {
        // Hiding comes before the first wait, so objects shown last time do not linger through it.
        objectsToShow.ForEach(element => element.SetActive(false));
        StartRoutine(ShowInTurn());
    }

    private IEnumerator<Wait> ShowInTurn()
    {
        // With the default delays, objects appear after about 0.5, 0.8 and 1.1 seconds.
        yield return Wait.RealSeconds(startShowingDelay);
        foreach (var element in objectsToShow)
        {
            element.SetActive(true);
            yield return Wait.RealSeconds(showObjectDelay);
        }
    }
}
