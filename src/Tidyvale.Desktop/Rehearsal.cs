using System.Threading.Tasks;
using Tidyvale.Content;

namespace Tidyvale.Desktop;

/// <summary>
/// Plays the first frames unseen on another core while the window opens. The run is thrown away, but the code is then
/// compiled and the shared art is made, which brings the first picture sooner.
/// </summary>
internal static class Rehearsal
{
    public static void Begin(Action start) =>
        Task.Run(() =>
        {
            using var run = new Run(scenes: Campaign.Scenes);
            start();
            run.Step(0f, () => Canvas.DrawAll(new DrawList()));
        });
}
