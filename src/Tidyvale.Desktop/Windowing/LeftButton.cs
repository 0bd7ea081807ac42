using Raylib_cs;

namespace Tidyvale.Desktop.Windowing;

/// <summary>Feeds the left mouse button to the current run, even when it goes down and up again between two frames.</summary>
/// <remarks>
/// The window library keeps no queue of clicks, only the button's last state, and it keeps that twice: for the mouse
/// and for a pretended finger. A real event sets both. So the mouse's copy is turned over before each poll, and if the
/// two agree afterwards, the button has been used.
/// </remarks>
internal sealed unsafe class LeftButton
{
    private const uint MouseUpEvent = 5;
    private const uint MouseDownEvent = 6;

    private bool _isHeld;

    public void BeforePoll()
    {
        var opposite = new AutomationEvent { Type = _isHeld ? MouseUpEvent : MouseDownEvent };
        opposite.Params[0] = (int)MouseButton.Left;
        Raylib.PlayAutomationEvent(opposite);
    }

    public void AfterPoll()
    {
        // Each question is answered yes if either copy says so.
        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (isDown == Raylib.IsMouseButtonUp(MouseButton.Left))
        {
            return;
        }

        do
        {
            Toggle();
        } while (_isHeld != isDown);
    }

    private void Toggle()
    {
        _isHeld = !_isHeld;
        if (_isHeld)
        {
            InputFeed.Press();
        }
        else
        {
            InputFeed.Release();
        }
    }
}
