using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tidyvale.Desktop.Windowing;

/// <summary>Keeps the window library quiet, and ends the program in good order when it cannot open a window.</summary>
internal static unsafe class NativeLog
{
    public const int NoWindowExitCode = 3;

    public static void Attach()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Hear);
    }

    // The library carries on after these warnings and then crashes, so this is the last place to stop.
    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void Hear(int level, sbyte* format, sbyte* arguments)
    {
        string text = new(format);
        string? fault = text switch
        {
            "GLFW: Failed to initialize GLFW" or "GLFW: Failed to get primary monitor" => "there is no display",
            "GLFW: Failed to initialize Window" or "GLAD: Cannot load OpenGL extensions" => "it needs OpenGL 3.3",
            _ => null,
        };
        if (fault is not null)
        {
            Console.Error.WriteLine($"Tidyvale cannot open its window: {fault}.");
            Environment.Exit(NoWindowExitCode);
        }

        if (text.StartsWith("SHADER:", StringComparison.Ordinal) && text.Contains("error", StringComparison.Ordinal))
        {
            Console.Error.WriteLine(Logging.GetLogMessage((nint)format, (nint)arguments));
        }
    }
}
