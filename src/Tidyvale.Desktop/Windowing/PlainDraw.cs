using System.Diagnostics;
using Raylib_cs;
using Tidyvale.Desktop.Gpu;
using Color = Tidyvale.Engine.Graphics.Color;

namespace Tidyvale.Desktop.Windowing;

/// <summary>
/// A yardstick for the renderer: a flat sheet of as many triangles as a frame drew, filling the window once, drawn with
/// the window library's plain material and nothing of the game around it.
/// </summary>
public static unsafe class PlainDraw
{
    private const int Across = 30;

    /// <summary>The mean time of a frame, the swap included, in the window that is open.</summary>
    public static double MeanFrameMs(int triangles, int frames)
    {
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var aspect = (float)width / height;
        var sheet = Raylib.GenMeshPlane(aspect, 1f, Across, Math.Max(1, triangles / (2 * Across)));
        var material = Raylib.LoadMaterialDefault();
        var camera = new Camera3D(new(0f, 1f, 0f), Vector3.Zero, -Vector3.UnitZ, 1f, CameraProjection.Orthographic);
        try
        {
            var watch = Stopwatch.StartNew();
            for (var i = 0; i < frames; i++)
            {
                Raylib.PollInputEvents();
                Gl.BindFramebuffer(Gl.Framebuffer, 0);
                Gl.Viewport(0, 0, width, height);
                Gl.Disable(Gl.CullFace);
                RenderTarget.Clear(Color.Black);
                Raylib.BeginMode3D(camera);
                Raylib.DrawMesh(sheet, material, Matrix4x4.Identity);
                Raylib.EndMode3D();
                Raylib.SwapScreenBuffer();
            }

            return watch.Elapsed.TotalMilliseconds / frames;
        }
        finally
        {
            Raylib.UnloadMesh(sheet);
        }
    }
}
