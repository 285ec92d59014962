/*
 * Draws every SVG found under an art folder, subfolders included, into one grid and writes it as a
 * PNG. The sheet is sized from the file count first, then each picture is loaded, captioned and
 * painted in its cell, and the finished bitmap is encoded last.
 */
using SkiaSharp;
using Svg.Skia;

namespace Fluffins.ArtMaker;

/// <summary>Lays the pictures of a folder out on one PNG, each with its name and size, shrunk only if it must be.</summary>
internal static class Preview
{
    private const int SheetWidth = 1800;
    private const int Caption = 18;

    public static void Write(string folder, string target, int cell)
    {
        string root = Path.Combine(AssetFiles.Root, "Art", folder);
        string[] files = [.. Directory.EnumerateFiles(root, "*.svg", SearchOption.AllDirectories).Order()];
        // With a cell of 200, 1800 / 200 allows 9 columns; 20 files then take (20 + 8) / 9 = 3
        // rows. The lower bounds of 1 keep a folder without pictures from asking for a bitmap of
        // zero size.
        int columns = Math.Clamp(SheetWidth / cell, 1, Math.Max(1, files.Length));
        using var sheet = new SKBitmap(columns * cell, Math.Max(1, (files.Length + columns - 1) / columns) * (cell + Caption));
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.Default, 11);
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        canvas.Clear(SKColor.Parse("#8fc3d4"));

        foreach ((int index, string file) in files.Index())
        {
            using var svg = new SKSvg();
            SKPicture picture = svg.Load(file) ?? throw new InvalidDataException($"{file} is not a picture.");
            SKSize size = picture.CullRect.Size;
            canvas.Save();
            canvas.Translate(index % columns * cell + cell / 2f, index / columns * (cell + Caption) + cell / 2f);
            string caption = $"{Path.GetRelativePath(root, file)[..^4]} {size.Width}x{size.Height}";
            canvas.DrawText(caption, 0, cell / 2f + 10, SKTextAlign.Center, font, ink);
            // The caption is drawn before this, so its text is not scaled. Subtracting 8 leaves at
            // least 4 pixels on each side.
            canvas.Scale(Math.Min(1, (cell - 8) / Math.Max(size.Width, size.Height)));
            canvas.Translate(-size.Width / 2, -size.Height / 2);
            canvas.ClipRect(picture.CullRect);
            canvas.DrawPicture(picture);
            canvas.Restore();
        }

        using FileStream output = File.Create(target);
        sheet.Encode(output, SKEncodedImageFormat.Png, 100);
    }
}
