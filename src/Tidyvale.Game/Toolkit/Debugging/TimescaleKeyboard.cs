namespace Tidyvale.Game.Toolkit.Debugging;

/// <summary>Developer keys for the game's speed: 1 is normal, 2 slow, 3 fast, and the backquote pauses.</summary>
public sealed class TimescaleKeyboard : Component
{
    private float _timeScale = 1f;

    public void SetTimescale(float timeScale) => Time.Scale = _timeScale = timeScale;

    protected override void OnUpdate()
    {
        SetOnKey(Key.Digit1, 1f);
        SetOnKey(Key.Digit2, 0.3f);
        SetOnKey(Key.Digit3, 5f);
        SetOnKey(Key.Backquote, _timeScale == 0f ? 1f : 0f);
    }

    private void SetOnKey(Key key, float timeScale)
    {
        if (Keyboard.WasPressed(key))
        {
            SetTimescale(timeScale);
        }
    }
}
