using System.Numerics;
using System.Runtime.InteropServices;
using Pointwright.Runtime;

namespace Pointwright.Desktop.Rendering;

/// <summary>
/// Collects the frame's triangles in a managed array and hands them to OpenGL in one upload per
/// texture or clip change, with one shader: texture times vertex colour, alpha-blended. Shapes
/// sample a 1 x 1 white texture, text its glyph atlas. Coordinates are render pixels, y down.
/// </summary>
internal sealed unsafe class GlBatch
{
    private const string VertexSource = """
        #version 330 core
        in vec2 position;
        in vec2 texcoord;
        in vec4 color;
        uniform vec2 screen;
        out vec2 uv;
        out vec4 tint;
        void main()
        {
            uv = texcoord;
            tint = color;
            gl_Position = vec4(position.x / screen.x * 2.0 - 1.0, 1.0 - position.y / screen.y * 2.0, 0.0, 1.0);
        }
        """;

    private const string FragmentSource = """
        #version 330 core
        in vec2 uv;
        in vec4 tint;
        uniform sampler2D atlas;
        out vec4 colour;
        void main()
        {
            colour = texture(atlas, uv) * tint;
        }
        """;

    private readonly Gl _gl;
    private readonly uint _program;
    private readonly uint _vertexArray;
    private readonly uint _buffer;
    private readonly int _screenUniform;
    private Vertex[] _vertices = new Vertex[4096];
    private int _count;
    private uint _texture;
    private RectF? _scissor;
    private int _height;

    public GlBatch(Gl gl)
    {
        _gl = gl;
        _program = Link(Compile(Gl.VertexShader, VertexSource), Compile(Gl.FragmentShader, FragmentSource));
        fixed (byte* name = "screen"u8)
        {
            _screenUniform = gl.GetUniformLocation(_program, name);
        }

        uint id;
        gl.GenVertexArrays(1, &id);
        _vertexArray = id;
        gl.GenBuffers(1, &id);
        _buffer = id;
        gl.BindVertexArray(_vertexArray);
        gl.BindBuffer(Gl.ArrayBuffer, _buffer);
        var stride = sizeof(Vertex);
        gl.VertexAttribPointer(0, 2, Gl.Float, 0, stride, 0);
        gl.VertexAttribPointer(1, 2, Gl.Float, 0, stride, 8);
        gl.VertexAttribPointer(2, 4, Gl.UnsignedByte, 1, stride, 16);
        gl.EnableVertexAttribArray(0);
        gl.EnableVertexAttribArray(1);
        gl.EnableVertexAttribArray(2);
        // In the glyph atlases' own format and filter: one shader variant for the software rasteriser to build, not two.
        White = CreateTexture(1, 1, Gl.R8, Gl.Red, [255], Gl.Linear, swizzleAlpha: true);
        _texture = White;
    }

    public Gl Gl => _gl;

    /// <summary>The texture that shapes sample: one white texel.</summary>
    public uint White { get; }

    /// <summary>Starts a frame of the given size in render pixels: the whole window is the viewport.</summary>
    public void Begin(int width, int height)
    {
        _height = height;
        _gl.Viewport(0, 0, width, height);
        _gl.Disable(Gl.CullFace);
        _gl.Disable(Gl.DepthTest);
        _gl.Enable(Gl.Blend);
        _gl.BlendFunc(Gl.SrcAlpha, Gl.OneMinusSrcAlpha);
        _gl.UseProgram(_program);
        _gl.Uniform2f(_screenUniform, width, height);
        _gl.ActiveTexture(Gl.Texture0);
        _gl.BindVertexArray(_vertexArray);
        _gl.BindBuffer(Gl.ArrayBuffer, _buffer);
        _gl.BindTexture(Gl.Texture2D, _texture);
        _scissor = null;
        _gl.Disable(Gl.ScissorTest);
    }

    /// <summary>Fills a rectangle (or the whole window) with one colour, replacing what was there.</summary>
    public void Clear(RectF? area, float r, float g, float b)
    {
        Flush();
        SetScissor(area);
        _gl.ClearColor(r, g, b, 1f);
        _gl.Clear(Gl.ColorBufferBit);
    }

    /// <summary>Limits drawing to a rectangle in render pixels (rounded outwards), or lifts the limit.</summary>
    public void SetScissor(RectF? area)
    {
        if (area == _scissor)
        {
            return;
        }

        Flush();
        _scissor = area;
        if (area is not { } r)
        {
            _gl.Disable(Gl.ScissorTest);
            return;
        }

        var left = (int)MathF.Floor(r.X);
        var top = (int)MathF.Floor(r.Y);
        var right = (int)MathF.Ceiling(r.Right);
        var bottom = (int)MathF.Ceiling(r.Bottom);
        _gl.Enable(Gl.ScissorTest);
        _gl.Scissor(left, _height - bottom, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }

    /// <summary>Makes the next vertices sample this texture.</summary>
    public void UseTexture(uint texture)
    {
        if (texture != _texture)
        {
            Flush();
            _texture = texture;
            _gl.BindTexture(Gl.Texture2D, texture);
        }
    }

    public void Triangle(Vector2 a, Color32 ca, Vector2 b, Color32 cb, Vector2 c, Color32 cc)
    {
        var at = Reserve(3);
        _vertices[at] = new Vertex(a.X, a.Y, 0.5f, 0.5f, ca);
        _vertices[at + 1] = new Vertex(b.X, b.Y, 0.5f, 0.5f, cb);
        _vertices[at + 2] = new Vertex(c.X, c.Y, 0.5f, 0.5f, cc);
    }

    /// <summary>A textured rectangle: screen corners and texture corners (0..1), one colour.</summary>
    public void TexturedRect(RectF screen, RectF texture, Color32 color)
    {
        var at = Reserve(6);
        var tl = new Vertex(screen.X, screen.Y, texture.X, texture.Y, color);
        var bl = new Vertex(screen.X, screen.Bottom, texture.X, texture.Bottom, color);
        var br = new Vertex(screen.Right, screen.Bottom, texture.Right, texture.Bottom, color);
        var tr = new Vertex(screen.Right, screen.Y, texture.Right, texture.Y, color);
        _vertices[at] = tl;
        _vertices[at + 1] = bl;
        _vertices[at + 2] = br;
        _vertices[at + 3] = tl;
        _vertices[at + 4] = br;
        _vertices[at + 5] = tr;
    }

    /// <summary>Draws what has been collected.</summary>
    public void Flush()
    {
        if (_count == 0)
        {
            return;
        }

        fixed (Vertex* data = _vertices)
        {
            // A fresh store each time: the driver need not wait for the previous draw to finish reading.
            _gl.BufferData(Gl.ArrayBuffer, (nint)(_count * sizeof(Vertex)), data, Gl.StreamDraw);
        }

        _gl.DrawArrays(Gl.Triangles, 0, _count);
        _count = 0;
    }

    /// <summary>
    /// A texture from pixel rows, top row first, filtered bilinearly. A one-channel texture is
    /// read as coverage: white with that alpha, as glyph atlases are.
    /// </summary>
    public uint CreateTexture(int width, int height, uint internalFormat, uint format, ReadOnlySpan<byte> pixels, int filter, bool swizzleAlpha)
    {
        Flush();
        uint id;
        _gl.GenTextures(1, &id);
        _gl.BindTexture(Gl.Texture2D, id);
        _gl.PixelStorei(Gl.UnpackAlignment, 1);
        fixed (byte* data = pixels)
        {
            _gl.TexImage2D(Gl.Texture2D, 0, (int)internalFormat, width, height, 0, format, Gl.UnsignedByte, data);
        }

        _gl.TexParameteri(Gl.Texture2D, Gl.TextureMinFilter, filter);
        _gl.TexParameteri(Gl.Texture2D, Gl.TextureMagFilter, filter);
        _gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapS, Gl.ClampToEdge);
        _gl.TexParameteri(Gl.Texture2D, Gl.TextureWrapT, Gl.ClampToEdge);
        if (swizzleAlpha)
        {
            var swizzle = stackalloc int[] { (int)Gl.One, (int)Gl.One, (int)Gl.One, (int)Gl.Red };
            _gl.TexParameteriv(Gl.Texture2D, Gl.TextureSwizzleRgba, swizzle);
        }

        _gl.BindTexture(Gl.Texture2D, _texture);
        return id;
    }

    public void DeleteTexture(uint texture)
    {
        if (texture == _texture)
        {
            UseTexture(White);
        }

        _gl.DeleteTextures(1, &texture);
    }

    private int Reserve(int n)
    {
        if (_count + n > _vertices.Length)
        {
            Array.Resize(ref _vertices, _vertices.Length * 2);
        }

        var at = _count;
        _count += n;
        return at;
    }

    private uint Compile(uint kind, string source)
    {
        var shader = _gl.CreateShader(kind);
        var bytes = System.Text.Encoding.UTF8.GetBytes(source);
        fixed (byte* text = bytes)
        {
            var length = bytes.Length;
            _gl.ShaderSource(shader, 1, &text, &length);
        }

        _gl.CompileShader(shader);
        int ok;
        _gl.GetShaderiv(shader, Gl.CompileStatus, &ok);
        if (ok == 0)
        {
            var log = stackalloc byte[1024];
            int written;
            _gl.GetShaderInfoLog(shader, 1024, &written, log);
            throw new InvalidOperationException("The drawing shader did not compile: " + Marshal.PtrToStringUTF8((IntPtr)log, written));
        }

        return shader;
    }

    private uint Link(uint vertex, uint fragment)
    {
        var program = _gl.CreateProgram();
        _gl.AttachShader(program, vertex);
        _gl.AttachShader(program, fragment);
        fixed (byte* position = "position"u8, texcoord = "texcoord"u8, color = "color"u8)
        {
            _gl.BindAttribLocation(program, 0, position);
            _gl.BindAttribLocation(program, 1, texcoord);
            _gl.BindAttribLocation(program, 2, color);
        }

        _gl.LinkProgram(program);
        int ok;
        _gl.GetProgramiv(program, Gl.LinkStatus, &ok);
        return ok != 0 ? program : throw new InvalidOperationException("The drawing shader did not link.");
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Vertex(float X, float Y, float U, float V, Color32 Color);
}
