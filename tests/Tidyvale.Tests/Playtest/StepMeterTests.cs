/*
 * Checks that StepMeter drops a frame marked as left out and resumes with the next one. Draw
 * allocates as the session draws, and reaches the meter through a local that the measured callback
 * sets before it steps.
 */
using Tidyvale.Playtest.Benchmarks;
using Tidyvale.Playtest.Sessions;

namespace Tidyvale.Tests.Playtest;

public sealed class StepMeterTests
{
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// Counting the first frame in full would give 5/4 megabytes a frame, and dropping its bytes
    /// but not the frame 1/4; only 1/3 fits the range.
    /// </summary>
    [Fact]
    public void AFrameLeftOutCountsInNoFigureAndTheNextCountsAgain()
    {
        using var session = new GameSession(new Host());
        session.Pass(1f);
        var kept = new List<byte[]>();
        StepMeter? measuring = null;
        var frame = 0;
        session.Drawing += Draw;
        var meter = StepMeter.Over(
            session,
            meter =>
            {
                measuring = meter;
                session.Step(4);
            }
        );
        session.Drawing -= Draw;

        // Four megabytes in the frame left out, one in the frame after it, and three frames counted.
        Assert.InRange(meter.BytesPerFrame, Megabyte / 3.0, Megabyte / 3.0 + 64 * 1024);

        void Draw()
        {
            switch (frame++)
            {
                case 0:
                    measuring?.LeaveOutThisFrame();
                    kept.Add(new byte[4 * Megabyte]);
                    break;
                case 1:
                    kept.Add(new byte[Megabyte]);
                    break;
            }
        }
    }
}
