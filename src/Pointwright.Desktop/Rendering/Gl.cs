/*
 * Turns OpenGL function names into typed function pointers that the renderer can invoke directly.
 * The constructor passes each name to the caller's loader and stores the result in a get-only
 * property, so the table is complete once construction succeeds and does not change afterwards.
 * GlBatch then combines these pointers with the constants here to build its shader, fill its
 * buffer and draw. Calls act on whichever context is current on the calling thread, and no managed
 * layer checks their arguments.
 */
using System.Runtime.InteropServices;

namespace Pointwright.Desktop.Rendering;

/// <summary>
/// The few OpenGL 3.3 core entry points the renderer uses, as function pointers looked up through
/// the window system once the context is current: no reflection and no generated marshalling, so
/// the ahead-of-time build calls them as directly as C would.
/// </summary>
internal sealed unsafe class Gl
{
    /// <summary>
    /// These values are fixed by OpenGL and reach the driver as plain integers, so a wrong one
    /// still compiles and shows up as a GL error or wrong drawing.
    /// </summary>
    public const uint ColorBufferBit = 0x4000;
    public const uint Blend = 0x0BE2;
    public const uint ScissorTest = 0x0C11;
    public const uint CullFace = 0x0B44;
    public const uint DepthTest = 0x0B71;
    public const uint SrcAlpha = 0x0302;
    public const uint OneMinusSrcAlpha = 0x0303;
    /// <summary>
    /// Every three vertices form a separate triangle with no sharing, which is why a textured
    /// rectangle takes six vertices, two of its corners being repeated.
    /// </summary>
    public const uint Triangles = 0x0004;
    public const uint ArrayBuffer = 0x8892;
    public const uint StreamDraw = 0x88E0;
    public const uint Float = 0x1406;
    /// <summary>
    /// Describes both texture bytes and vertex colour channels; the colour attribute is normalized,
    /// so a byte of 255 reaches the shader as 1.0.
    /// </summary>
    public const uint UnsignedByte = 0x1401;
    public const uint VertexShader = 0x8B31;
    public const uint FragmentShader = 0x8B30;
    public const uint CompileStatus = 0x8B81;
    public const uint LinkStatus = 0x8B82;
    public const uint Texture2D = 0x0DE1;
    public const uint Texture0 = 0x84C0;
    public const uint TextureMinFilter = 0x2801;
    public const uint TextureMagFilter = 0x2800;
    public const uint TextureWrapS = 0x2802;
    public const uint TextureWrapT = 0x2803;
    /// <summary>
    /// Remaps channels on sampling: with One, One, One, Red, a one-channel texel of 255 reads as
    /// opaque white and 0 as fully transparent white.
    /// </summary>
    public const uint TextureSwizzleRgba = 0x8E46;
    /// <summary>
    /// Signed, unlike the enums above, because TexParameteri takes its value as an int.
    /// </summary>
    public const int Linear = 0x2601;
    public const int Nearest = 0x2600;
    public const int ClampToEdge = 0x812F;
    public const uint Red = 0x1903;
    public const uint R8 = 0x8229;
    public const uint Rgba = 0x1908;
    public const uint Rgba8 = 0x8058;
    public const uint One = 1;
    /// <summary>
    /// Rows are assumed to start on four-byte boundaries by default, so a one-channel row 5 texels
    /// wide would be read as 8 bytes; CreateTexture sets 1 for tightly packed rows.
    /// </summary>
    public const uint UnpackAlignment = 0x0CF5;
    public const uint PackAlignment = 0x0D05;
    public const uint Renderer = 0x1F01;
    public const uint Version = 0x1F02;

    /// <summary>
    /// The context must already be current, since a loader may return nothing, or pointers meant
    /// for another context, without it. The loader is used during construction and not kept.
    /// </summary>
    public Gl(Func<string, IntPtr> load)
    {
        void* Get(string name)
        {
            var p = load(name);
            // A missing function stops construction with its name in the message, rather than
            // crashing later on a call through address zero.
            return p != IntPtr.Zero ? (void*)p : throw new InvalidOperationException($"OpenGL has no {name}.");
        }

        // The compiler cannot check these casts against the driver: each signature must match the
        // C one in order and width, with GLenum as uint, GLsizei as int, GLboolean as byte and
        // GLsizeiptr as nint. A mismatch corrupts arguments silently.
        Viewport = (delegate* unmanaged<int, int, int, int, void>)Get("glViewport");
        ClearColor = (delegate* unmanaged<float, float, float, float, void>)Get("glClearColor");
        Clear = (delegate* unmanaged<uint, void>)Get("glClear");
        Enable = (delegate* unmanaged<uint, void>)Get("glEnable");
        Disable = (delegate* unmanaged<uint, void>)Get("glDisable");
        BlendFunc = (delegate* unmanaged<uint, uint, void>)Get("glBlendFunc");
        Scissor = (delegate* unmanaged<int, int, int, int, void>)Get("glScissor");
        GenBuffers = (delegate* unmanaged<int, uint*, void>)Get("glGenBuffers");
        BindBuffer = (delegate* unmanaged<uint, uint, void>)Get("glBindBuffer");
        BufferData = (delegate* unmanaged<uint, nint, void*, uint, void>)Get("glBufferData");
        GenVertexArrays = (delegate* unmanaged<int, uint*, void>)Get("glGenVertexArrays");
        BindVertexArray = (delegate* unmanaged<uint, void>)Get("glBindVertexArray");
        VertexAttribPointer = (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Get("glVertexAttribPointer");
        EnableVertexAttribArray = (delegate* unmanaged<uint, void>)Get("glEnableVertexAttribArray");
        CreateShader = (delegate* unmanaged<uint, uint>)Get("glCreateShader");
        ShaderSource = (delegate* unmanaged<uint, int, byte**, int*, void>)Get("glShaderSource");
        CompileShader = (delegate* unmanaged<uint, void>)Get("glCompileShader");
        GetShaderiv = (delegate* unmanaged<uint, uint, int*, void>)Get("glGetShaderiv");
        GetShaderInfoLog = (delegate* unmanaged<uint, int, int*, byte*, void>)Get("glGetShaderInfoLog");
        CreateProgram = (delegate* unmanaged<uint>)Get("glCreateProgram");
        AttachShader = (delegate* unmanaged<uint, uint, void>)Get("glAttachShader");
        BindAttribLocation = (delegate* unmanaged<uint, uint, byte*, void>)Get("glBindAttribLocation");
        LinkProgram = (delegate* unmanaged<uint, void>)Get("glLinkProgram");
        GetProgramiv = (delegate* unmanaged<uint, uint, int*, void>)Get("glGetProgramiv");
        UseProgram = (delegate* unmanaged<uint, void>)Get("glUseProgram");
        GetUniformLocation = (delegate* unmanaged<uint, byte*, int>)Get("glGetUniformLocation");
        Uniform2f = (delegate* unmanaged<int, float, float, void>)Get("glUniform2f");
        Uniform1i = (delegate* unmanaged<int, int, void>)Get("glUniform1i");
        GenTextures = (delegate* unmanaged<int, uint*, void>)Get("glGenTextures");
        DeleteTextures = (delegate* unmanaged<int, uint*, void>)Get("glDeleteTextures");
        BindTexture = (delegate* unmanaged<uint, uint, void>)Get("glBindTexture");
        ActiveTexture = (delegate* unmanaged<uint, void>)Get("glActiveTexture");
        TexImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Get("glTexImage2D");
        TexParameteri = (delegate* unmanaged<uint, uint, int, void>)Get("glTexParameteri");
        TexParameteriv = (delegate* unmanaged<uint, uint, int*, void>)Get("glTexParameteriv");
        PixelStorei = (delegate* unmanaged<uint, int, void>)Get("glPixelStorei");
        DrawArrays = (delegate* unmanaged<uint, int, int, void>)Get("glDrawArrays");
        ReadPixels = (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Get("glReadPixels");
        GetString = (delegate* unmanaged<uint, byte*>)Get("glGetString");
    }

    public delegate* unmanaged<int, int, int, int, void> Viewport { get; }

    public delegate* unmanaged<float, float, float, float, void> ClearColor { get; }

    public delegate* unmanaged<uint, void> Clear { get; }

    public delegate* unmanaged<uint, void> Enable { get; }

    public delegate* unmanaged<uint, void> Disable { get; }

    public delegate* unmanaged<uint, uint, void> BlendFunc { get; }

    /// <summary>
    /// OpenGL measures from the bottom left, so callers with y down must flip: in a frame 600 high,
    /// a rectangle whose bottom is at 100 starts at 500.
    /// </summary>
    public delegate* unmanaged<int, int, int, int, void> Scissor { get; }

    public delegate* unmanaged<int, uint*, void> GenBuffers { get; }

    public delegate* unmanaged<uint, uint, void> BindBuffer { get; }

    public delegate* unmanaged<uint, nint, void*, uint, void> BufferData { get; }

    public delegate* unmanaged<int, uint*, void> GenVertexArrays { get; }

    public delegate* unmanaged<uint, void> BindVertexArray { get; }

    /// <summary>
    /// The byte is the normalize flag, and the last argument is an offset into the buffer bound at
    /// the time of the call, not an address: GlBatch passes 0, 8 and 16.
    /// </summary>
    public delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer { get; }

    public delegate* unmanaged<uint, void> EnableVertexAttribArray { get; }

    public delegate* unmanaged<uint, uint> CreateShader { get; }

    /// <summary>
    /// Takes an array of strings and an array of lengths; with the length given, the source needs
    /// no terminating zero.
    /// </summary>
    public delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource { get; }

    public delegate* unmanaged<uint, void> CompileShader { get; }

    public delegate* unmanaged<uint, uint, int*, void> GetShaderiv { get; }

    public delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog { get; }

    public delegate* unmanaged<uint> CreateProgram { get; }

    public delegate* unmanaged<uint, uint, void> AttachShader { get; }

    /// <summary>
    /// Takes effect at the next link, so it must precede LinkProgram.
    /// </summary>
    public delegate* unmanaged<uint, uint, byte*, void> BindAttribLocation { get; }

    public delegate* unmanaged<uint, void> LinkProgram { get; }

    public delegate* unmanaged<uint, uint, int*, void> GetProgramiv { get; }

    public delegate* unmanaged<uint, void> UseProgram { get; }

    /// <summary>
    /// Needs a linked program, and returns -1 when no active uniform has that name.
    /// </summary>
    public delegate* unmanaged<uint, byte*, int> GetUniformLocation { get; }

    public delegate* unmanaged<int, float, float, void> Uniform2f { get; }

    public delegate* unmanaged<int, int, void> Uniform1i { get; }

    public delegate* unmanaged<int, uint*, void> GenTextures { get; }

    /// <summary>
    /// Deleting a bound texture resets its binding to 0, so GlBatch switches to its white texture
    /// first.
    /// </summary>
    public delegate* unmanaged<int, uint*, void> DeleteTextures { get; }

    public delegate* unmanaged<uint, uint, void> BindTexture { get; }

    public delegate* unmanaged<uint, void> ActiveTexture { get; }

    /// <summary>
    /// The internal format is an int here but the pixel format a uint, hence the cast in
    /// CreateTexture.
    /// </summary>
    public delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexImage2D { get; }

    public delegate* unmanaged<uint, uint, int, void> TexParameteri { get; }

    public delegate* unmanaged<uint, uint, int*, void> TexParameteriv { get; }

    public delegate* unmanaged<uint, int, void> PixelStorei { get; }

    /// <summary>
    /// The last argument counts vertices, not triangles.
    /// </summary>
    public delegate* unmanaged<uint, int, int, void> DrawArrays { get; }

    /// <summary>
    /// Rows arrive bottom first.
    /// </summary>
    public delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels { get; }

    /// <summary>
    /// The returned text belongs to the driver and must not be freed; Text copies it into a managed
    /// string.
    /// </summary>
    public delegate* unmanaged<uint, byte*> GetString { get; }

    /// <summary>A string the driver reports (renderer, version), or "" when it reports none.</summary>
    public string Text(uint name) => Marshal.PtrToStringUTF8((IntPtr)GetString(name)) ?? "";
}
