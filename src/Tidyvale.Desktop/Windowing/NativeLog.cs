using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tidyvale.Desktop.Windowing;

/// <summary>Keeps the window library quiet, and ends the program in good order when it cannot open a window.</summary>
internal static unsafe class NativeLog
{
    private const string NoDisplay = "there is no display";
    private const string NoOpenGl = "it needs OpenGL 3.3";

    /// <summary>How the hopeless warnings begin. The numbers mean no OpenGL, too old a version, and no pixel format.</summary>
    private static readonly (string Start, string Reason)[] s_fatal =
    [
        ("GLFW: Failed to initialize GLFW", NoDisplay),
        ("GLFW: Failed to get primary monitor", NoDisplay),
        ("GLFW: Error: 65542", NoOpenGl),
        ("GLFW: Error: 65543", NoOpenGl),
        ("GLFW: Error: 65545", NoOpenGl),
        ("GLFW: Failed to initialize Window", NoOpenGl),
        ("GLAD: Cannot load OpenGL extensions", NoOpenGl),
    ];

    public static void Attach()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Hear);
    }

    // The library carries on after a hopeless warning and then crashes, so this is the last place to stop.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Hear(int level, sbyte* format, sbyte* arguments)
    {
        var text = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (
            Array.Find(s_fatal, warning => text.StartsWith(warning.Start, StringComparison.Ordinal)).Reason is
            { } reason
        )
        {
            Terminal.Tell($"Tidyvale cannot open its window: {reason}.");
            Environment.Exit(1);
        }

        if (text.StartsWith("SHADER:", StringComparison.Ordinal) && text.Contains("error", StringComparison.Ordinal))
        {
            Terminal.Tell(text);
        }
    }
}
