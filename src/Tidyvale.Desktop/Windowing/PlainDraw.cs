using System.Diagnostics;
using Raylib_cs;
using Tidyvale.Desktop.Gpu;
using Material = Raylib_cs.Material;

namespace Tidyvale.Desktop.Windowing;

/// <summary>
/// A yardstick for the renderer: recorded frames drawn again, the same triangles into pictures of the same sizes and
/// samples, with the same depth test, blending and faces, and the same copies between them, but through the window
/// library's plain material and with nothing of the game: no culling, sorting, baking, lighting or interface layout.
/// </summary>
public static unsafe class PlainDraw
{
    /// <summary>The mean time of a frame, the swap included, in the window that is open.</summary>
    /// <param name="recordings">Drawn again in turn.</param>
    public static double MeanFrameMs(IReadOnlyList<FrameRecording> recordings, int frames)
    {
        var material = Raylib.LoadMaterialDefault();
        var pictures = new Dictionary<uint, RenderTarget>();
        var buffers = recordings.Select(recording => new TriangleBuffer<PlainVertex>?[recording.Steps.Count]).ToArray();
        try
        {
            var plain = new Plain(material);
            for (var r = 0; r < recordings.Count; r++)
            {
                for (var i = 0; i < buffers[r].Length; i++)
                {
                    buffers[r][i] = Prepare(recordings[r].Steps[i], pictures, plain);
                }
            }

            var cost = new FrameCost();
            var watch = Stopwatch.StartNew();
            for (var frame = 0; frame < frames; frame++)
            {
                Raylib.PollInputEvents();
                var (steps, stepBuffers) = (
                    recordings[frame % recordings.Count].Steps,
                    buffers[frame % recordings.Count]
                );
                for (var i = 0; i < steps.Count; i++)
                {
                    Replay(steps[i], pictures, stepBuffers[i], plain, cost);
                }

                Raylib.SwapScreenBuffer();
            }

            return watch.Elapsed.TotalMilliseconds / frames;
        }
        finally
        {
            foreach (var part in pictures.Values.Concat<IDisposable?>(buffers.SelectMany(buffer => buffer)))
            {
                part?.Dispose();
            }

            Raylib.UnloadMaterial(material);
        }
    }

    private static TriangleBuffer<PlainVertex>? Prepare(
        FrameRecording.Step step,
        Dictionary<uint, RenderTarget> pictures,
        Plain plain
    )
    {
        if (step is FrameRecording.Copying copying)
        {
            Own(copying.From, pictures);
        }

        Own(step.Target, pictures);
        if (step is not FrameRecording.Drawing drawing)
        {
            return null;
        }

        var buffer = new TriangleBuffer<PlainVertex>(PlainVertex.Layout, [plain.PositionAt, plain.ColorAt]);
        buffer.Upload(drawing.Vertices, drawing.Indices);
        return buffer;
    }

    /// <summary>A picture of its own for each that the frame drew into; the window stays the window.</summary>
    private static void Own(FrameRecording.Picture picture, Dictionary<uint, RenderTarget> pictures)
    {
        if (picture.Framebuffer != 0 && !pictures.ContainsKey(picture.Framebuffer))
        {
            pictures[picture.Framebuffer] = new RenderTarget(picture.Size, picture.Samples, picture.HasColor);
        }
    }

    private static void Replay(
        FrameRecording.Step step,
        Dictionary<uint, RenderTarget> pictures,
        TriangleBuffer<PlainVertex>? buffer,
        Plain plain,
        FrameCost cost
    )
    {
        switch (step)
        {
            case FrameRecording.Clearing clearing:
                Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer(clearing.Target, pictures));
                Gl.Disable(Gl.ScissorTest);
                Gl.DepthMask(1);
                Gl.ClearColor(clearing.Color.R, clearing.Color.G, clearing.Color.B, 1f);
                Gl.Clear(clearing.Bits);
                break;
            case FrameRecording.Drawing drawing:
                Gl.BindFramebuffer(Gl.Framebuffer, Framebuffer(drawing.Target, pictures));
                drawing.State.Apply();
                plain.Use(drawing.ToClip);
                buffer!.Draw(0, drawing.Indices.Length, cost);
                break;
            case FrameRecording.Copying copying:
                var (from, to) = (copying.FromBox, copying.ToBox);
                Gl.BindFramebuffer(Gl.ReadFramebuffer, Framebuffer(copying.From, pictures));
                Gl.BindFramebuffer(Gl.DrawFramebuffer, Framebuffer(copying.To, pictures));
                Gl.Disable(Gl.ScissorTest);
                Gl.BlitFramebuffer(from.X, from.Y, from.Z, from.W, to.X, to.Y, to.Z, to.W, Gl.ColorBit, copying.Filter);
                break;
        }
    }

    private static uint Framebuffer(FrameRecording.Picture picture, Dictionary<uint, RenderTarget> pictures) =>
        picture.Framebuffer == 0 ? 0 : pictures[picture.Framebuffer].Framebuffer;

    /// <summary>The window library's default shader and texture, and where that shader takes what it needs.</summary>
    private sealed class Plain(Material material)
    {
        private readonly int _mvpAt = material.Shader.Locs[(int)ShaderLocationIndex.MatrixMvp];
        private readonly int _tintAt = material.Shader.Locs[(int)ShaderLocationIndex.ColorDiffuse];

        public uint PositionAt { get; } = (uint)material.Shader.Locs[(int)ShaderLocationIndex.VertexPosition];
        public uint ColorAt { get; } = (uint)material.Shader.Locs[(int)ShaderLocationIndex.VertexColor];

        public void Use(Matrix4x4 toClip)
        {
            Gl.UseProgram(material.Shader.Id);
            Gl.UniformMatrix4fv(_mvpAt, 1, 0, &toClip);
            Gl.Uniform4f(_tintAt, 1f, 1f, 1f, 1f);
            Gl.BindTexture(Gl.Texture2D, material.Maps[(int)MaterialMapIndex.Albedo].Texture.Id);
        }
    }
}
