/*
 * Passes a click on the accept button to the callback in its data, and listens only between Show
 * and Hide. It does not close itself; the callback has to see to that.
 */
namespace Tidyvale.Mall.Screens;

/// <summary>What happens when the player accepts.</summary>
public readonly record struct PlayerConsentPopupData(Action? ConsentGivenCallback) : IScreenData;

/// <summary>Asks the player, once, to accept the terms.</summary>
public sealed class PlayerConsentPopup : BaseScreen<PlayerConsentPopupData>
{
    public Button acceptButton = null!;

    private PlayerConsentPopupData _data;

    public override void Show()
    {
        acceptButton.Clicked += OnAcceptButtonClicked;
        base.Show();
    }

    public override void Hide()
    {
        // Comes before the base call, which raises OnHidden, upon which ScreenSwitcher destroys
        // this entity.
        acceptButton.Clicked -= OnAcceptButtonClicked;
        base.Hide();
    }

    public override void SetData(PlayerConsentPopupData data) => _data = data;

    private void OnAcceptButtonClicked() => _data.ConsentGivenCallback?.Invoke();
}
