/*
 * Draws skeletons into PNG sheets, to be looked over by eye. Run picks the skeletons and makes one
 * instance for each; Write arranges its skins and clips into rows of frames and the rows into
 * pages, and WritePage draws a page. Parts poses the skeleton for a frame and yields its pictures,
 * once to measure the row and again to draw it. The pose and the loaded drawings are shared by all
 * frames of an instance, and Write disposes the drawings at its end, so an instance serves for one
 * Write.
 */
using SkiaSharp;
using Svg.Skia;

namespace Fluffins.Playtest;

/// <summary>Contact sheets of the skeletons: a row of frames for each clip, and one row of skins.</summary>
internal sealed class Sheets(SkeletonData data, int cell)
{
    private const int Width = 1920, Caption = 20, RowsPerPage = 6;

    private readonly Dictionary<Picture, SKSvg> drawings = [];
    private readonly Pose pose = new(data);

    private record Frame(string Label, string? Skin, SkeletonClip? Clip, float Time);

    public static bool Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.RequiredWord(0, "a folder for the sheets")).FullName;
        var (filter, clips, cell) = (arguments.Word(1) ?? "", arguments.Option("clips") ?? "", arguments.Number("cell", 240));
        // The upper limit keeps at least one column on a sheet, since Chunk in Write refuses a
        // size of 0.
        if (cell is < 32 or > Width) throw new UsageException($"--cell needs 32 to {Width} pixels.");

        var (skeletons, pages, errors) = Fresh.Run(player =>
        {
            var names = SkeletonData.Shipped().Where(name => name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
            // Sum runs at once, so all sheets are written before the errors are read below. The
            // slash in a name like "Heroes/..." would otherwise point into a subfolder.
            var written = names.Sum(name =>
                new Sheets(SkeletonData.Load(name), cell).Write(Path.Combine(folder, name.Replace('/', '-')), clips.Split(',')));
            // Player.Play throws when unexpected errors are left at the end. The messages are
            // therefore noted, declared expected and handed back, to be printed under the counts
            // and to make Run answer false.
            var problems = player.UnexpectedErrors.ConvertAll(entry => entry.Message);
            problems.ForEach(player.ExpectError);
            return (names.Count, written, string.Join('\n', problems));
        });
        Console.WriteLine($"{skeletons} skeletons on {pages} sheets in {folder}\n{errors}".TrimEnd());
        return skeletons > 0 && errors.Length == 0;
    }

    private int Write(string stem, string[] clipFilters)
    {
        var columns = Width / cell;
        // A clip stays if its name contains any of the filters; unlike the skeleton filter, this
        // minds upper and lower case.
        var clips = data.Clips.Where(clip => clipFilters.Any(clip.Name.Contains));
        // Skins show the rest pose, wrapped to as many rows as they need. Each clip gets one row
        // from its start to its very end: a cell of 240 gives 8 columns, so a clip of 1.4 s is
        // shown every 0.2 s. Math.Max avoids a division by zero when only one column fits.
        List<Frame[]> rows =
        [
            .. data.Skins.Select(skin => new Frame(skin, skin, null, 0)).Chunk(columns),
            .. clips.Select(clip => Enumerable.Range(0, columns).Select(i => clip.Length * i / Math.Max(1, columns - 1))
                .Select(time => new Frame($"{clip.Name} {time:0.00}", data.Skins.FirstOrDefault(), clip, time)).ToArray()),
        ];
        var pages = rows.Chunk(RowsPerPage).ToList();
        foreach (var (index, page) in pages.Index()) WritePage(pages.Count > 1 ? $"{stem}-{index + 1}.png" : stem + ".png", page);
        foreach (var drawing in drawings.Values) drawing.Dispose();
        return pages.Count;
    }

    private void WritePage(string file, Frame[][] rows)
    {
        using var sheet = new SKBitmap(Width, rows.Length * (cell + Caption));
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.Default, 13);
        using var ink = new SKPaint { Color = SKColors.Black.WithAlpha(170), IsAntialias = true };
        canvas.Clear(SKColor.Parse("#8fc9d8"));
        foreach (var (row, frames) in rows.Index())
        {
            // One scale for the whole row, so that its frames can be compared.
            var area = frames.SelectMany(Parts).Select(part => new Rect(default, part.Picture.PixelSize).Transformed(part.Place))
                .Aggregate(new Rect(0, 0, 1, 1), (all, part) => all.Union(part));
            // The area holds at least the 1 by 1 square it started from, so the divisor is not
            // zero. With a cell of 240, an area 468 across is scaled by 234 / 468 = 0.5, and one
            // 100 across stops at 1.5.
            var fit = Matrix3x2.CreateTranslation(-area.Center)
                * Matrix3x2.CreateScale(Math.Min(1.5f, (cell - 6) / Math.Max(area.Width, area.Height)));
            foreach (var (column, frame) in frames.Index())
            {
                var middle = new Vector2((column + 0.5f) * cell, row * (cell + Caption) + cell / 2f);
                var toSheet = fit * Matrix3x2.CreateTranslation(middle);
                // M32 is the height on the sheet where the skeleton's own y of 0 lands, so the
                // line marks the same level in each frame of the row.
                canvas.DrawLine(middle.X - cell * 0.4f, toSheet.M32, middle.X + cell * 0.4f, toSheet.M32, ink);
                foreach (var (picture, place, tint) in Parts(frame)) Draw(canvas, picture, place * toSheet, tint);
                canvas.DrawText(frame.Label, middle.X, middle.Y + cell / 2f + 14, SKTextAlign.Center, font, ink);
            }
        }
        using var output = File.Create(file);
        sheet.Encode(output, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>What a frame shows from back to front, each part placed from its picture's top left corner.</summary>
    private IEnumerable<(Picture Picture, Matrix3x2 Place, Color Tint)> Parts(Frame frame)
    {
        // The pose still holds the frame before, so it is reset first. It is read while the caller
        // enumerates, so one frame's parts must be used up before another's are begun.
        pose.Rest();
        if (frame.Clip is not null) pose.Apply(frame.Clip, frame.Time);
        pose.Solve();
        foreach (var bone in data.DrawOrder)
        {
            var picture = data.Pictures(frame.Skin)[bone] ?? StandIn(data.Bones[bone]);
            if (picture?.File is null || pose.Alpha(bone) <= 0) continue;
            // The pivot is a fraction of the size, with Y counted from the bottom edge. For a
            // picture of 100 by 200 and a pivot of (0.5, 0.25) the corner lies at (-50, -150) from
            // the bone.
            var corner = Matrix3x2.CreateTranslation(new Vector2(-picture.Pivot.X, picture.Pivot.Y - 1) * picture.PixelSize);
            var shade = data.Bones[bone].Shade;
            yield return (picture, corner * pose.Placement(bone), new(shade, shade, shade, pose.Alpha(bone)));
        }
    }

    // The game puts the gun into a hero's paw, except when the engineer holds his remote.
    private Picture? StandIn(Bone bone)
    {
        var gun = data.Name.Replace("Heroes/", "Heroes/Guns/");
        // A skeleton without that bone is never busy. The alpha belongs to the frame being posed,
        // so this must run after Solve.
        var isBusy = data.FindBone("remote") is >= 0 and var remote && pose.Alpha(remote) > 0;
        return bone.Name == "gun" && !isBusy && Picture.Exists(gun) ? Picture.Load(gun) : null;
    }

    private void Draw(SKCanvas canvas, Picture picture, Matrix3x2 place, Color tint)
    {
        // Each picture is parsed once and reused in later frames. Parts has already dropped
        // pictures without a file.
        if (!drawings.TryGetValue(picture, out var drawing)) (drawing = drawings[picture] = new SKSvg()).Load(picture.File!);
        var color = (SKColor)new SKColorF(tint.R, tint.G, tint.B, tint.A);
        using var filter = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.Save();
        // SKMatrix takes its values row by row with the translation last in each, so M21 comes
        // before M12.
        canvas.Concat(new SKMatrix(place.M11, place.M21, place.M31, place.M12, place.M22, place.M32, 0, 0, 1));
        // Set after Concat, so the rectangle is in the picture's own pixels and turns with it.
        // Restore lifts both before the next part.
        canvas.ClipRect(SKRect.Create(picture.PixelSize.X, picture.PixelSize.Y));
        canvas.DrawPicture(drawing.Picture, paint);
        canvas.Restore();
    }
}
