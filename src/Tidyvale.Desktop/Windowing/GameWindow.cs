using Raylib_cs;
using Tidyvale.Desktop.Gpu;
using Color = Tidyvale.Engine.Graphics.Color;

namespace Tidyvale.Desktop.Windowing;

/// <summary>The program's one window. It shows the current run, and can save a picture of it at any size.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfMonitor = 0.88f;
    private const int IconSize = 128;

    private readonly Quality _quality;
    private readonly Renderer _renderer;
    private Renderer? _photographer;

    // The calm backdrop of a window of another shape: the world, blurred till only its broad colours are left.
    private RenderTarget[]? _haze;

    /// <param name="size">None fits the window to the monitor.</param>
    /// <param name="hidden">For tools that only save pictures.</param>
    public GameWindow(Int2? size = null, PaintedSprite? icon = null, bool hidden = false)
    {
        NativeLog.Attach();

        // Elsewhere a window is measured in real pixels already.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow
                | ConfigFlags.VSyncHint
                | ConfigFlags.HiddenWindow
                | ConfigFlags.AlwaysRunWindow
                | density
        );
        Raylib.InitWindow(size?.X ?? Screen.Width / 2, size?.Y ?? Screen.Height / 2, "Tidyvale");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(Screen.Width / 10, Screen.Height / 10);
        if (size is null)
        {
            FitToMonitor();
        }

        if (icon is not null)
        {
            Pictures.WithImage(icon.Paint(IconSize, IconSize), Raylib.SetWindowIcon);
        }

        _quality = IsDrawnBySoftware() ? Quality.Reduced : Quality.Full;
        _renderer = new Renderer(_quality);
        if (!hidden)
        {
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        }
    }

    public bool HasFocus => Raylib.IsWindowFocused();
    public bool IsMinimised => Raylib.IsWindowMinimized();
    public bool IsAskedToClose => Raylib.WindowShouldClose();

    /// <summary>Of the last <see cref="Draw"/>.</summary>
    public FrameCost Cost => _renderer.Cost;

    /// <summary>Takes in what the desktop has sent. Call it once a frame, drawn or not.</summary>
    public void PollEvents() => Raylib.PollInputEvents();

    /// <summary>Shows the current run as it stands: pass it to <see cref="Run.Step"/>.</summary>
    public void Draw()
    {
        var window = new Int2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var box = Letterbox.In(window);
        // Only a window of another shape shows the haze round the picture.
        var haze =
            box.Corner == default ? null : _haze ??= [new(new(45, 80), 0), new(new(9, 16), 0), new(new(3, 5), 0)];
        _renderer.Draw(box.Size, haze).Show(box.Corner, window, haze?[^1]);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Draws as <see cref="Draw"/> does, and keeps what that asked of the graphics card.</summary>
    public FrameRecording DrawRecorded()
    {
        var recording = FrameRecording.Current = new FrameRecording();
        try
        {
            Draw();
        }
        finally
        {
            FrameRecording.Current = null;
        }

        return recording;
    }

    /// <summary>The current run at full quality, this many pixels wide.</summary>
    public Bitmap TakePicture(int width = Screen.Width * 3 / 4)
    {
        var renderer = _quality == Quality.Full ? _renderer : _photographer ??= new Renderer(Quality.Full);
        return renderer.Draw(new Int2(width, width * Screen.Height / Screen.Width)).Read();
    }

    public void SavePicture(string pngPath, int width = Screen.Width * 3 / 4) =>
        Pictures.Save(TakePicture(width), pngPath);

    public void Dispose()
    {
        _renderer.Dispose();
        _photographer?.Dispose();
        Array.ForEach(_haze ?? [], static step => step.Dispose());
        Raylib.CloseWindow();
    }

    private static void FitToMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var size = Letterbox.In(new Int2((int)(room.X * ShareOfMonitor), (int)(room.Y * ShareOfMonitor))).Size;
        var corner = Raylib.GetMonitorPosition(monitor) + (room - new Vector2(size.X, size.Y)) / 2f;
        Raylib.SetWindowSize(size.X, size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    private static bool IsDrawnBySoftware()
    {
        string name = new((sbyte*)Gl.GetString(Gl.RendererName));
        string[] signs = ["llvmpipe", "softpipe", "software", "basic render"];
        return signs.Any(sign => name.Contains(sign, StringComparison.OrdinalIgnoreCase));
    }
}
