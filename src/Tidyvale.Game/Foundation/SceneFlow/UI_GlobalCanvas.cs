namespace Tidyvale.Game.Foundation.SceneFlow;

/// <summary>The canvas that outlives scenes, with the loading screen and the consent window.</summary>
public sealed class UI_GlobalCanvas : Component
{
    private static readonly SoleInstance<UI_GlobalCanvas> instance = new();

    public LoadingScreen LoadingScreen = null!;
    public PrivacyPolicy privacyPolicyWindow = null!;

    /// <summary>The canvas. There is none in a scene that was started without the start scene.</summary>
    public static UI_GlobalCanvas Instance => instance.Value!;

    public void OnLoadingScreen(SceneLoad? asyncLoading, bool activateLoadingScreen)
    {
        if (!activateLoadingScreen)
        {
            return;
        }

        LoadingScreen.Entity.SetActive(true);
        if (asyncLoading is not null)
        {
            LoadingScreen.ShowLoading(asyncLoading);
        }
    }

    /// <summary>Hides the loading screen once the new scene has had two frames to put itself in order.</summary>
    public void OffLoadingScreen() => StartRoutine(HideLoadingScreen());

    protected override void OnWake() => instance.Claim(this);

    private IEnumerator<Wait> HideLoadingScreen()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        LoadingScreen.Entity.SetActive(false);
    }
}
