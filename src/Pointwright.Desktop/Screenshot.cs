using Pointwright.Desktop.Rendering;
using Raylib_cs;

namespace Pointwright.Desktop;

/// <summary>Writes what the back buffer holds as a PNG, for tests and the README's pictures.</summary>
internal static unsafe class Screenshot
{
    /// <summary>Reads the back buffer (call before it is presented); false when the file could not be written.</summary>
    public static bool Write(Gl gl, int width, int height, string path)
    {
        var rows = new byte[width * height * 4];
        fixed (byte* data = rows)
        {
            gl.PixelStorei(Gl.PackAlignment, 1);
            gl.ReadPixels(0, 0, width, height, Gl.Rgba, Gl.UnsignedByte, data);
        }

        // OpenGL's rows run bottom to top; a picture's top to bottom. The window is opaque whatever
        // blending left in the alpha channel.
        var picture = new byte[rows.Length];
        var stride = width * 4;
        for (var y = 0; y < height; y++)
        {
            rows.AsSpan((height - 1 - y) * stride, stride).CopyTo(picture.AsSpan(y * stride, stride));
        }

        for (var i = 3; i < picture.Length; i += 4)
        {
            picture[i] = 255;
        }

        fixed (byte* data = picture)
        {
            var image = new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            return Raylib.ExportImage(image, path);
        }
    }
}
