/*
 * Offers four verbs and returns the result of parsing and invoking as exit code.
 */
using System.CommandLine;

var root = new RootCommand("Plays Tidyvale as a player would, and reports how it went.")
{
    PlayVerb.Create(),
    MonkeyVerb.Create(),
    TourVerb.Create(),
    BenchVerb.Create(),
};
return root.Parse(args).Invoke();
