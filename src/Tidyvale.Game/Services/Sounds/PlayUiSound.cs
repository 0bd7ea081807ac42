namespace Tidyvale.Game.Services.Sounds;

/// <summary>A sound to bind to a button.</summary>
public sealed class PlayUiSound : Component
{
    public string soundName = "ui:click";

    public void PlaySound() => SoundsManager.CreateSoundOnCamera(soundName);
}
