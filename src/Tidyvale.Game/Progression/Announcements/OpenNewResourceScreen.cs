/*
 * Opens a product announcement as a modal, either for the stored id after a short delay or for a
 * passed id at once.
 */
namespace Tidyvale.Game.Progression.Announcements;

/// <summary>Lets scene events announce a product.</summary>
public sealed class OpenNewResourceScreen : Component
{
    private const float DelaySeconds = 0.2f;

    /// <summary>The product that <see cref="OpenScreen"/> announces.</summary>
    public string productId = "";

    public void OpenScreen() => StartRoutine(OpenLater());

    /// <summary>
    /// The screen casts its argument to this record, so a bare string would announce nothing.
    /// </summary>
    public void OpenScreenOnUpgrade(string id) =>
        UIProvider.UIManager.OpenModal<NewResourceScreenOnUpgrade>(new NewResourceScreenArgs(id));

    private IEnumerator<Wait> OpenLater()
    {
        yield return Wait.Seconds(DelaySeconds);
        // The field is read after the wait, so a change made meanwhile counts.
        UIProvider.UIManager.OpenModal<NewResourceScreen>(productId);
    }
}
