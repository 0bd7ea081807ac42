namespace Tidyvale.Desktop.Files;

/// <summary>The program's standard error, where it says what it cannot say anywhere else.</summary>
internal static class Terminal
{
    /// <summary>
    /// Writes one line. When even that fails, as on a full disk that the output was sent to, the line is lost: there is
    /// nowhere left to tell of it, and a report must never be what ends the game.
    /// </summary>
    public static void Tell(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (Exception failure) when (failure.IsFileTrouble()) { }
    }
}
