/*
 * Declares the command line's options and passes their values to the play callback, whose result
 * becomes the exit code. The callback runs from inside Invoke, and only when the arguments parse
 * without a mistake. ParseSize checks the window size during parsing, so a bad size is reported
 * before anything is opened.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Tidyvale.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="WindowSize">None fits the window to the monitor.</param>
public sealed record LaunchOptions(string DataPath, bool DeveloperMode, Int2? WindowSize, bool Mall = false)
{
    /// <summary>
    /// Both bounds are inclusive, and they hold for each side by itself.
    /// </summary>
    private const int ShortestSide = 100;
    private const int LongestSide = 8192;

    /// <summary>Plays with the options and gives the exit code, or prints the help, the version or the mistake.</summary>
    public static int Parse(string[] args, Func<LaunchOptions, int> play, InvocationConfiguration? output = null)
    {
        var mall = new Option<bool>("--mall") { Description = "Play the mall, a separate small game" };
        var dev = new Option<bool>("--dev") { Description = "Show the developer panels" };
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "Keep the save and the logs in this folder",
            HelpName = "DIR",
        };
        var size = new Option<Int2?>("--size")
        {
            Description = "Open the window at this size",
            HelpName = "540x960",
            CustomParser = ParseSize,
        };
        var command = new RootCommand("Tidyvale: clear a valley of trash and watch it grow green.")
        {
            mall,
            dev,
            dataDir,
            size,
        };
        // Only registers the action. An option that was not given reads as false or null, and a
        // null folder becomes the default path.
        command.SetAction(given =>
            play(
                new LaunchOptions(
                    given.GetValue(dataDir) ?? DataFolder.DefaultPath,
                    given.GetValue(dev),
                    given.GetValue(size),
                    given.GetValue(mall)
                )
            )
        );
        return command.Parse(args).Invoke(output);
    }

    private static Int2? ParseSize(ArgumentResult argument)
    {
        // Exactly two parts are accepted: "540" gives one, "540x960x2" three, and "540X960" stays
        // whole because the split is case-sensitive.
        if (
            argument.Tokens[0].Value.Split('x') is [var across, var down]
            && IsSide(across, out var width)
            && IsSide(down, out var height)
        )
        {
            return new Int2(width, height);
        }

        argument.AddError($"A size is written like 540x960, each side from {ShortestSide} to {LongestSide}.");
        // The error added above is what stops the launch; null alone would mean a window fitted to
        // the monitor.
        return null;

        // Text that is no number, or too large for an int, gives false rather than an exception.
        static bool IsSide(string text, out int side) =>
            int.TryParse(text, CultureInfo.InvariantCulture, out side) && side is >= ShortestSide and <= LongestSide;
    }
}
