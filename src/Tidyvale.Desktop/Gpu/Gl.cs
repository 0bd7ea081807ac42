/*
 * Binds OpenGL by hand: the system's library is loaded once, and each function becomes a static
 * pointer that Find looks up by the field's own name with "gl" before it. The pointers are filled
 * when the class is first initialised, which on Windows needs a current context, and after that a
 * call goes straight to the driver. Create and Delete wrap the functions that make and free one
 * object at a time. The calls share the context's bindings and switches, so what a call does
 * depends on the ones before it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Tidyvale.Desktop.Gpu;

/// <summary>The part of OpenGL 3.3 that the renderer uses, under its own names. It needs an open window.</summary>
internal static unsafe class Gl
{
    public const uint Triangles = 0x0004;
    public const uint Byte = 0x1400;
    public const uint UnsignedByte = 0x1401;
    public const uint UnsignedInt = 0x1405;
    public const uint Float = 0x1406;
    /// <summary>
    /// One as source with OneMinusSourceAlpha as destination suits colours already multiplied by
    /// their alpha: result = source + destination * (1 - alpha).
    /// </summary>
    public const uint One = 1;
    public const uint OneMinusSourceAlpha = 0x0303;
    public const uint LessOrEqual = 0x0203;
    public const uint Clockwise = 0x0900;
    public const uint CullFace = 0x0B44;
    public const uint DepthTest = 0x0B71;
    public const uint Blend = 0x0BE2;
    public const uint ScissorTest = 0x0C11;
    public const uint PolygonOffsetFill = 0x8037;
    /// <summary>
    /// From here to BlendDestinationRgb are names to query with, not to set: each box fills four
    /// integers, DepthWriteMask one byte, and the others one integer.
    /// </summary>
    public const uint ViewportBox = 0x0BA2;
    public const uint ScissorBox = 0x0C10;
    public const uint DepthWriteMask = 0x0B72;
    public const uint DepthFunction = 0x0B74;
    public const uint FrontFaceWinding = 0x0B46;
    public const uint BlendSourceRgb = 0x80C9;
    public const uint BlendDestinationRgb = 0x80C8;
    /// <summary>
    /// The two bits are joined for one Clear: 0x4000 | 0x0100 = 0x4100 wipes colour and depth
    /// together.
    /// </summary>
    public const uint DepthBit = 0x0100;
    public const uint ColorBit = 0x4000;
    public const uint RendererName = 0x1F01;
    public const uint Texture2D = 0x0DE1;
    public const uint DepthComponent = 0x1902;
    /// <summary>
    /// Depth24 and Rgba8 say how the card stores a picture, while DepthComponent and Rgba say how
    /// the pixels handed over are laid out.
    /// </summary>
    public const uint Depth24 = 0x81A6;
    public const uint Rgba = 0x1908;
    public const uint Rgba8 = 0x8058;
    /// <summary>
    /// Nearest and Linear serve both as texture filters and as the last argument of
    /// BlitFramebuffer.
    /// </summary>
    public const uint Nearest = 0x2600;
    public const uint Linear = 0x2601;
    public const uint MagFilter = 0x2800;
    public const uint MinFilter = 0x2801;
    public const uint WrapS = 0x2802;
    public const uint WrapT = 0x2803;
    public const uint ClampToEdge = 0x812F;
    /// <summary>
    /// Set to CompareToTexture, this makes a shader's lookup return the outcome of a depth
    /// comparison instead of the stored depth.
    /// </summary>
    public const uint CompareMode = 0x884C;
    public const uint CompareToTexture = 0x884E;
    public const uint ArrayBuffer = 0x8892;
    public const uint ElementArrayBuffer = 0x8893;
    public const uint DynamicDraw = 0x88E8;
    /// <summary>
    /// Reading and drawing have separate bindings; binding to Framebuffer sets both at once.
    /// </summary>
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;
    public const uint Framebuffer = 0x8D40;
    public const uint Renderbuffer = 0x8D41;
    public const uint ColorAttachment = 0x8CE0;
    public const uint DepthAttachment = 0x8D00;

    /// <summary>
    /// Must stay above the function pointers: static fields are initialised in the order they are
    /// written, and Find needs this handle. It is never freed, since the pointers lead into the
    /// library.
    /// </summary>
    private static readonly nint s_library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    /// <summary>
    /// Find receives the field's name from the compiler, so this one asks for "glEnable". Renaming
    /// a field changes which function is looked up, and the signature is not checked against the
    /// driver's: a wrong parameter type shows only when the call misbehaves.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find();
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find();
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor = (delegate* unmanaged<
        float,
        float,
        float,
        float,
        void>)Find();
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// OpenGL's boolean is one byte, so byte stands for it here and below. The mask also governs
    /// Clear: with 0 set, a depth clear changes nothing.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find();
    public static readonly delegate* unmanaged<uint, void> DepthFunc = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BlendFunc = (delegate* unmanaged<
        uint,
        uint,
        void>)Find();
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset = (delegate* unmanaged<
        float,
        float,
        void>)Find();
    public static readonly delegate* unmanaged<uint, byte> IsEnabled = (delegate* unmanaged<uint, byte>)Find();
    /// <summary>
    /// Writes as many integers as the queried name has, and the caller must provide the room: four
    /// for ViewportBox, one for DepthFunction.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int*, void> GetIntegerv = (delegate* unmanaged<
        uint,
        int*,
        void>)Find();
    public static readonly delegate* unmanaged<uint, byte*, void> GetBooleanv = (delegate* unmanaged<
        uint,
        byte*,
        void>)Find();
    /// <summary>
    /// Blocks until the card has completed every command given so far.
    /// </summary>
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find();
    /// <summary>
    /// The text is zero-terminated and belongs to the driver, so it must not be freed.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*> GetString = (delegate* unmanaged<uint, byte*>)Find();
    /// <summary>
    /// The Gen and Delete functions share this shape, a count and a pointer to names, which is what
    /// lets Create and Delete take any of them.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer = (delegate* unmanaged<
        uint,
        uint,
        void>)Find();
    /// <summary>
    /// The size is in bytes. A null pointer reserves the storage without filling it, and calling
    /// again replaces the old storage.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData = (delegate* unmanaged<
        uint,
        nint,
        void*,
        uint,
        void>)Find();
    public static readonly delegate* unmanaged<uint, nint, nint, void*, void> GetBufferSubData = (delegate* unmanaged<
        uint,
        nint,
        nint,
        void*,
        void>)Find();
    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray = (delegate* unmanaged<
        uint,
        void>)Find();
    /// <summary>
    /// The last argument is a byte offset into the buffer bound to ArrayBuffer at the time of the
    /// call, so that buffer must be bound first. The byte argument tells whether integers are
    /// scaled to 0..1, as 255 to 1.0.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Find();
    /// <summary>
    /// Takes the number of indices, not of triangles, and a byte offset into the bound index
    /// buffer: two triangles from index 6 on, as 32-bit integers, are count 6 and offset 24.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements = (delegate* unmanaged<
        uint,
        int,
        uint,
        nint,
        void>)Find();
    /// <summary>
    /// Takes parallel arrays of counts and byte offsets, the shape that IndexRuns collects, and
    /// then how many entries they have.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int*, uint, nint*, int, void> MultiDrawElements =
        (delegate* unmanaged<uint, int*, uint, nint*, int, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindTexture = (delegate* unmanaged<
        uint,
        uint,
        void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameteri = (delegate* unmanaged<
        uint,
        uint,
        uint,
        void>)Find();
    /// <summary>
    /// The arguments are target, level, storage, width, height, border, channels, type and pixels;
    /// the border must be 0. Null pixels reserve the picture without filling it.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Find();
    public static readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage2D =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindFramebuffer = (delegate* unmanaged<
        uint,
        uint,
        void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find();
    public static readonly delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<uint, uint, uint, uint, void>)Find();
    /// <summary>
    /// Each box is given as two opposite corners, not as a corner and a size. Boxes of different
    /// size stretch the picture, which OpenGL refuses when either side is multisampled.
    /// </summary>
    public static readonly delegate* unmanaged<
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        uint,
        uint,
        void> BlitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find();
    /// <summary>
    /// Here and for ReadBuffer, 0 means no colour buffer at all.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> DrawBuffer = (delegate* unmanaged<uint, void>)Find();
    public static readonly delegate* unmanaged<uint, void> ReadBuffer = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// Reads from the framebuffer bound for reading, bottom row first, and waits for the drawing
    /// that it depends on.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find();
    public static readonly delegate* unmanaged<uint, uint, void> BindRenderbuffer = (delegate* unmanaged<
        uint,
        uint,
        void>)Find();
    /// <summary>
    /// With 0 samples this makes an ordinary buffer, so one call serves both kinds.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, void>)Find();
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find();
    /// <summary>
    /// The uniform functions write to the program in use, not to one named in the call, and
    /// silently ignore location -1.
    /// </summary>
    public static readonly delegate* unmanaged<int, float, void> Uniform1f = (delegate* unmanaged<
        int,
        float,
        void>)Find();
    public static readonly delegate* unmanaged<int, float, float, float, void> Uniform3f = (delegate* unmanaged<
        int,
        float,
        float,
        float,
        void>)Find();
    public static readonly delegate* unmanaged<int, float, float, float, float, void> Uniform4f = (delegate* unmanaged<
        int,
        float,
        float,
        float,
        float,
        void>)Find();
    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find();

    /// <summary>
    /// Asks for exactly one name. The local lives on the stack, so its address can be passed
    /// without pinning.
    /// </summary>
    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    /// <summary>
    /// OpenGL ignores the name 0, so an object that was never made can be passed too.
    /// </summary>
    public static void Delete(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    private static nint Find([CallerMemberName] string name = "")
    {
        // The exports come first because wglGetProcAddress does not give out the OpenGL 1.1
        // functions that opengl32.dll exports itself. Elsewhere a function not found here makes
        // the next lookup throw, since no wglGetProcAddress exists there, and the class then fails
        // to initialise.
        if (NativeLibrary.TryGetExport(s_library, "gl" + name, out var address))
        {
            return address;
        }

        // Windows exports only OpenGL 1.1 and hands out the rest on request.
        var ask = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(s_library, "wglGetProcAddress");
        // The driver expects a zero-terminated ASCII string, so the zero is written out; the array
        // is pinned while its address is in use.
        fixed (byte* text = Encoding.ASCII.GetBytes($"gl{name}\0"))
        {
            return ask(text);
        }
    }
}
