/*
 * Checks when FramePacing lets a picture be drawn, by counting how often it calls the drawing
 * callback. The private Draw helper passes the window's state on and supplies that callback, which
 * raises the shared count and may burn processor time to make a picture costly. Calls within a
 * test build on each other, since they share one pacing object.
 */
using System.Diagnostics;
using Tidyvale.Desktop.Windowing;

namespace Tidyvale.Tests.Desktop;

public sealed class FramePacingTests : RunTest
{
    private readonly FramePacing _pacing;
    private int _drawn;

    public FramePacingTests() => _pacing = new FramePacing();

    [Fact]
    public void WithoutTheFocusACostlyPictureIsNotDrawnAgainAtOnceButANewSceneIs()
    {
        Draw(hasFocus: false, costsMs: 40);
        Draw(hasFocus: false);
        Draw(hasFocus: false);
        Assert.Equal(1, _drawn);

        Load(_ => { }, name: "Next");
        Draw(hasFocus: false);
        Assert.Equal((2, "Next"), (_drawn, _pacing.FirstFrameOf?.Name));

        // This call must skip its picture: the 2 so far and the two focused calls below make up
        // the 4.
        Draw(hasFocus: false);
        Assert.Null(_pacing.FirstFrameOf);
        Draw(hasFocus: true);
        Draw(hasFocus: true);
        Assert.Equal(4, _drawn);
    }

    [Fact]
    public void AMinimisedWindowDrawsNothingAndStepsSlower()
    {
        Draw(hasFocus: true, minimised: true);
        Assert.Equal(0, _drawn);
        Assert.True(FramePacing.FrameRate(minimised: true) < FramePacing.FrameRate(minimised: false));
        // Slower still, and a step would count for less than the time it stood for: the game would fall behind.
        Assert.True(1f / FramePacing.FrameRate(minimised: true) < Time.LongestFrame * 0.9f);
    }

    private void Draw(bool hasFocus, bool minimised = false, int costsMs = 0) =>
        _pacing.Draw(
            hasFocus,
            minimised,
            () =>
            {
                _drawn++;
                Burn(costsMs);
            }
        );

    // Work on this thread, as a picture drawn by software would be.
    private static void Burn(int milliseconds)
    {
        // A sleep would use no processor time, so the loop spins; Refresh is needed because
        // Process keeps the figures it has read.
        var process = Process.GetCurrentProcess();
        var until = process.TotalProcessorTime + TimeSpan.FromMilliseconds(milliseconds);
        while (process.TotalProcessorTime < until)
        {
            process.Refresh();
        }
    }
}
