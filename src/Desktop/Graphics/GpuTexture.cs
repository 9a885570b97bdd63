using Silk.NET.OpenGL;
using SkiaSharp;

namespace Pennypaws.Desktop.Graphics;

/// <summary>Premultiplied RGBA pixels on the graphics card, smoothly sampled.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL gl;

    public GpuTexture(GL gl, int width, int height)
    {
        (this.gl, Width, Height, Handle) = (gl, width, height, gl.GenTexture());
        Bind();
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        SetWrap(GLEnum.ClampToEdge);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    public void Bind() => gl.BindTexture(TextureTarget.Texture2D, Handle);

    public void Write(SKBitmap bitmap, int x = 0, int y = 0)
    {
        Bind();
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, x, y, (uint)bitmap.Width, (uint)bitmap.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
    }

    /// <summary>Prepares the texture for being seen from any distance, with its smaller copies from the first level on.</summary>
    public void WriteMipmaps(ReadOnlySpan<SKBitmap> levels)
    {
        Bind();
        for (var level = 1; level < levels.Length; level++)
        {
            var bitmap = levels[level];
            gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)bitmap.Width, (uint)bitmap.Height, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, (void*)bitmap.GetPixels());
        }

        // The world is drawn larger than it is shown, which hides the step between levels at half the cost of blending them.
        Set(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
    }

    /// <summary>For a picture that is only ever shown pixel for pixel.</summary>
    public void StopSmoothing()
    {
        Bind();
        Set(TextureParameterName.TextureMinFilter, GLEnum.Nearest);
        Set(TextureParameterName.TextureMagFilter, GLEnum.Nearest);
    }

    public void SetWrap(GLEnum wrap)
    {
        Bind();
        Set(TextureParameterName.TextureWrapS, wrap);
        Set(TextureParameterName.TextureWrapT, wrap);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);
}
