namespace Tidyvale.Game.Services.Developer;

/// <summary>A button that steps the game's speed through 1, 2 and 4.</summary>
public sealed class TestTimeScale : Component
{
    private const float Fastest = 4f;

    public Label btnText = null!;
    public float _timeScale = 1f;

    public void ClickOnButton()
    {
        _timeScale = _timeScale * 2f > Fastest ? 1f : _timeScale * 2f;
        Time.Scale = _timeScale;
        btnText.Text = FormattableString.Invariant($"Time X{_timeScale}");
    }
}
