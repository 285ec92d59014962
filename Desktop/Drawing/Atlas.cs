using SDL;

namespace Fluffins.Desktop;

/// <summary>The pages that hold painted pictures. Small pictures share pages, so that they can be drawn together.</summary>
internal sealed unsafe class Atlas(SDL_Renderer* renderer) : IDisposable
{
    private const int SharedSide = 1024;
    private const int LargestSharedSide = 640;
    private const int LargestSharedArea = 400 * 400;

    private readonly List<Sheet> sheets = [];

    /// <summary>Whether a painting of this many pixels, ring included, gets a page to itself.</summary>
    public static bool IsLarge(int width, int height) =>
        Math.Max(width, height) > LargestSharedSide || width * height > LargestSharedArea;

    public long Bytes => sheets.Sum(sheet => 4L * sheet.Page.Size.Width * sheet.Page.Size.Height);

    /// <summary>How many painted pixels have been copied to the device so far.</summary>
    public long PixelsPlaced { get; private set; }

    public void Place(Raster raster, Painting painting)
    {
        var pixels = painting.Pixels;
        var sheet = FindRoom(pixels.Width, pixels.Height, raster.Picture is GlyphPicture, out var x, out var y);
        sheet.Page.Write(pixels, x, y);
        sheet.Rasters.Add(raster);

        var pageSize = sheet.Page.Size.ToVector();
        var extent = new Vector2(pixels.Width - 2, pixels.Height - 2) / pageSize;
        raster.Placement = new Placement(sheet.Page, new Vector2(x + 1, y + 1) / pageSize, extent, painting.Coverage);
        raster.Area = pixels.Width * pixels.Height;
        PixelsPlaced += raster.Area;
    }

    /// <summary>
    /// Gives back every page on which less than half is still needed, and returns the needed pictures that lost their place.
    /// </summary>
    public List<Raster> Release(Func<Raster, bool> isNeeded)
    {
        var wasteful = sheets.FindAll(sheet => 2 * sheet.Rasters.Where(isNeeded).Sum(Area) < sheet.Rasters.Sum(Area));
        foreach (var sheet in wasteful)
        {
            sheet.Rasters.ForEach(raster => raster.Placement = null);
            sheet.Page.Dispose();
            sheets.Remove(sheet);
        }
        return [.. wasteful.SelectMany(sheet => sheet.Rasters).Where(isNeeded)];

        static int Area(Raster raster) => raster.Area;
    }

    /// <summary>Whether a picture lies on a page of its own, which can be given back without moving any other.</summary>
    public bool IsAlone(Raster raster) => SheetOf(raster) >= 0;

    /// <summary>Gives back the page of a picture that lies alone on it.</summary>
    public void GiveBack(Raster raster)
    {
        if (SheetOf(raster) is >= 0 and var index)
        {
            raster.Placement = null;
            sheets[index].Page.Dispose();
            sheets.RemoveAt(index);
        }
    }

    public void Dispose() => Release(_ => false);

    // Letters keep to pages of their own: they are painted one by one as texts first show them, and scattered among the
    // other pictures, a line of text would change pages, and so be a call to the device, at almost every letter.
    private Sheet FindRoom(int width, int height, bool isLetter, out int x, out int y)
    {
        if (IsLarge(width, height))
        {
            x = y = 0;
            return Open(width, height, packer: null, isLetter);
        }

        foreach (var sheet in sheets)
        {
            if (sheet.HoldsLetters == isLetter && sheet.Packer is { } packer && packer.TryPlace(width, height, out x, out y))
                return sheet;
        }

        var fresh = new ShelfPacker(SharedSide);
        fresh.TryPlace(width, height, out x, out y);
        return Open(SharedSide, SharedSide, fresh, isLetter);
    }

    // A loop of its own, because it runs in play, where a lambda would allocate.
    private int SheetOf(Raster alone)
    {
        if (alone.Placement is null)
            return -1;
        for (var i = 0; i < sheets.Count; i++)
        {
            if (sheets[i] is { Packer: null } sheet && sheet.Rasters[0] == alone)
                return i;
        }
        return -1;
    }

    private Sheet Open(int width, int height, ShelfPacker? packer, bool forLetters)
    {
        sheets.Add(new Sheet(new TexturePage(renderer, width, height), packer, [], forLetters));
        return sheets[^1];
    }

    private sealed record Sheet(TexturePage Page, ShelfPacker? Packer, List<Raster> Rasters, bool HoldsLetters);
}
