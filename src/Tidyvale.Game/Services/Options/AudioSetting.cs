/*
 * Readies three switches when the window wakes and leaves them to handle their own clicks. Showing
 * and hiding share Toggled, which plays the same sounds and differs only in the time scale.
 */
namespace Tidyvale.Game.Services.Options;

/// <summary>The settings window. The game stands still while it is open.</summary>
public sealed class AudioSetting : UIScreen
{
    public AudioParameter _sound = null!;
    public AudioParameter _music = null!;
    public AudioParameter _vibes = null!;
    public TweenAnimator closingAnimator = null!;

    protected override void OnWake()
    {
        // Init adds a click handler, so running it twice would make one click flip the switch
        // twice.
        _sound.Init();
        _music.Init();
        _vibes.Init();
    }

    protected override void OnShow(object? args) => Toggled(timeScale: 0f);

    protected override void OnHide() => Toggled(timeScale: 1f);

    protected override void HidingProcedure() => HideAfter(closingAnimator);

    private static void Toggled(float timeScale)
    {
        SoundsManager.CreateSoundOnCamera("ui:click");
        SoundsManager.CreateSoundOnCamera("ui:windows_player_workers");
        Time.Scale = timeScale;
    }
}
