namespace Tidyvale.Game.Progression.Decorating;

/// <summary>The world button over a place that has not been decorated yet.</summary>
public sealed class ButtonOpenDecorationScreen : Component
{
    public DecorationsSelector Decor = null!;
    public Animator? animator;

    /// <summary>Where the camera goes, so that the place shows above the screen.</summary>
    public Transform? showPoint;

    protected override void OnStart() => HideIfDecorated();

    public void Click()
    {
        if (HideIfDecorated())
        {
            return;
        }

        animator?.SetTrigger("Pulse");
        if (showPoint is not null)
        {
            CameraController.ShowPointWithPlayerZoom(showPoint.Position, false);
        }

        UIProvider.UIManager.OpenModal<DecorSelectionScreen>(Decor);
    }

    private bool HideIfDecorated()
    {
        Entity.SetActive(!Decor.IsAnyBought);
        return Decor.IsAnyBought;
    }
}
