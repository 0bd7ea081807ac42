using System.Globalization;

namespace Tidyvale.Game.Toolkit.Widgets;

/// <summary>A number label that counts toward its new value in real time.</summary>
public sealed class TickableText : Component
{
    private const float MinSpeed = 10f;

    public Label counterText = null!;

    /// <summary>Show "1.24K" instead of every digit.</summary>
    public bool shortMoney;

    /// <summary>Counting speed per second, as a multiple of the distance left.</summary>
    public float tickSpeedModifier = 8f;

    private string _prefix = "";
    private string _postfix = "";
    private float _targetCounter;
    private float _counter;

    // What the label reads now; the text is written again only when this changes.
    private (int Group, float Figures)? _shown;

    public void InitValue(ulong value)
    {
        _counter = _targetCounter = value;
        _shown = null;
        Show();
    }

    public void SmoothChangeValue(ulong value) => _targetCounter = value;

    /// <summary>Shows with the next change of the number.</summary>
    public void SetPrefix(string prefix) => (_prefix, _shown) = (prefix, null);

    /// <summary>Shows with the next change of the number.</summary>
    public void SetPostfix(string postfix) => (_postfix, _shown) = (postfix, null);

    protected override void OnUpdate()
    {
        if (_counter == _targetCounter || Time.UnscaledDelta <= 0f)
        {
            return;
        }

        var speed = MathF.Max(tickSpeedModifier * MathF.Abs(_targetCounter - _counter), MinSpeed);
        var next = Maths.MoveTowards(_counter, _targetCounter, speed * Time.UnscaledDelta);

        // In the millions the last steps are too small for a float to take.
        (var before, _counter) = (_counter, next == _counter ? _targetCounter : next);
        if (_counter == _targetCounter || ReadsDifferently(before, _counter))
        {
            Show();
        }
    }

    // Most steps of a count change no digit that is shown, and so need no new text.
    private static bool ReadsDifferently(float a, float b) =>
        MathF.Floor(a) != MathF.Floor(b) || MathF.Round(a) != MathF.Round(b);

    private void Show()
    {
        var money = ShortMoney.Of(_counter);
        var reading = shortMoney ? money.Figures : (0, (float)(int)_counter);
        if (reading == _shown)
        {
            return;
        }

        _shown = reading;
        if (shortMoney)
        {
            counterText.Write(CultureInfo.InvariantCulture, $"{_prefix}{money}{_postfix}");
        }
        else
        {
            counterText.Write(CultureInfo.InvariantCulture, $"{_prefix}{(int)_counter}{_postfix}");
        }
    }
}
