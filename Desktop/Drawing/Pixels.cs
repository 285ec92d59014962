using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;

namespace Fluffins.Desktop;

/// <summary>
/// A block of premultiplied RGBA pixels, top row first, held outside the managed heap so that it costs no collection.
/// </summary>
public sealed unsafe class Pixels(int width, int height) : IDisposable
{
    public const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    public int Width => width;
    public int Height => height;
    public int Stride => width * sizeof(uint);
    public nint Address { get; private set; } = (nint)NativeMemory.AllocZeroed((nuint)width * (nuint)height, sizeof(uint));
    public SKImageInfo Info => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>The pixels of one row, each as 0xAABBGGRR.</summary>
    public Span<uint> Row(int y) => new Span<uint>((void*)Address, width * height).Slice(y * width, width);

    public void Paint(Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(Info, Address, Stride);
        paint(surface.Canvas);
    }

    /// <summary>Fills the outermost ring from the ring inside it, so that filtering at an edge never reads a neighbour.</summary>
    public void RepeatEdges()
    {
        for (var y = 1; y < height - 1; y++)
        {
            var row = Row(y);
            (row[0], row[^1]) = (row[1], row[^2]);
        }
        Row(1).CopyTo(Row(0));
        Row(height - 2).CopyTo(Row(height - 1));
    }

    public void SavePng(string path)
    {
        using var pixmap = new SKPixmap(Info, Address, Stride);
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        NativeMemory.Free((void*)Address);
        Address = 0;
    }
}
