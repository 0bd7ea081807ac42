/*
 * Holds the command-line options that verbs have in common, and the two ends of a run. NewHost
 * turns the parsed line into the Host that a session is built from; Conclude writes the report,
 * prints the errors and gives the exit code. Each option is one static object, which a verb both
 * adds to its Command and uses to look up the value.
 */
using System.CommandLine;
using System.IO;
using System.Text.Json;
using Tidyvale.Desktop.Files;

namespace Tidyvale.Playtest.Verbs;

/// <summary>The options that several verbs take, and how every verb ends.</summary>
internal static class SharedOptions
{
    /// <summary>
    /// The default is a fixed 1, so runs without the option share the same seed.
    /// </summary>
    public static readonly Option<int> Seed = new("--seed")
    {
        Description = "Seeds the game's random numbers.",
        DefaultValueFactory = _ => 1,
    };

    /// <summary>
    /// Left out, this is null and the verb picks its own goal: s_busiest for bench, the end of the
    /// first level for play with --dev, and otherwise the end of the playthrough.
    /// </summary>
    public static readonly Option<LevelMark?> Until = new("--until")
    {
        Description = "Stop when this level starts, in the first cycle unless one is given; all are counted from 0.",
        HelpName = "[CYCLE:]SCENE:LEVEL",
        CustomParser = result =>
        {
            var mark = LevelMark.Parse(result.Tokens[0].Value);
            if (mark is null)
            {
                result.AddError("--until takes SCENE:LEVEL or CYCLE:SCENE:LEVEL, such as 1:0 or 1:0:1.");
            }

            return mark;
        },
    };

    public static readonly Option<DirectoryInfo?> DataDir = new("--data-dir")
    {
        Description = "Keep the save in this folder, and go on from the one that is there.",
    };

    public static readonly Option<bool> Mall = new("--mall") { Description = "Play the mall, for half an hour." };

    public static readonly Option<FileInfo?> Report = new("--report")
    {
        Description = "Write the report there, as JSON.",
    };

    private static readonly JsonSerializerOptions s_json = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    public static LevelMark Goal(ParseResult line) => line.GetValue(Until) ?? LevelMark.EndOfPlaythrough;

    /// <summary>A machine without window, speakers or browser, whose clock moves only with the game.</summary>
    /// <param name="developer">The developer panels are shown.</param>
    public static Host NewHost(ParseResult line, bool developer = false)
    {
        var host = new Host
        {
            Seed = line.GetValue(Seed),
            Device = new() { DeveloperMode = developer, Browser = new NoBrowser() },
        };
        if (line.GetValue(DataDir) is not { } folder)
        {
            return host;
        }

        // Create does nothing when the folder exists, so a save from an earlier run stays and is
        // gone on from.
        folder.Create();
        return host with { Storage = new FileStorage(Path.Combine(folder.FullName, "preferences.json")) };
    }

    /// <summary>Writes the report and prints the errors. The exit code is 0 only for a finished run without any.</summary>
    public static int Conclude(ParseResult line, object report, bool finished, IReadOnlyList<string> errors)
    {
        // An unfinished run gets its report too. It is passed as object, so the serializer goes by
        // its run-time type, and each verb can hand in a shape of its own, such as the monkey's
        // anonymous one.
        if (line.GetValue(Report) is { } file)
        {
            file.Directory?.Create();
            File.WriteAllText(file.FullName, JsonSerializer.Serialize(report, s_json));
        }

        foreach (var error in errors)
        {
            Console.Error.WriteLine(error);
        }

        Console.WriteLine($"{(finished ? "Finished" : "Not finished")}; errors: {errors.Count}.");
        // A finished run with one error gives 1, just as an unfinished run without errors does.
        return finished && errors.Count == 0 ? 0 : 1;
    }
}
