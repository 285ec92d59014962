namespace Fluffins.Desktop;

/// <summary>Finds room for rectangles on a square page, side by side on shelves of about their own height.</summary>
public sealed class ShelfPacker(int side)
{
    private readonly List<(int Top, int Height, int Used)> shelves = [];
    private int bottom;

    public bool TryPlace(int width, int height, out int x, out int y)
    {
        var best = -1;
        for (var i = 0; i < shelves.Count; i++)
        {
            if (shelves[i].Height >= height && shelves[i].Used + width <= side
                && (best < 0 || shelves[i].Height < shelves[best].Height))
                best = i;
        }

        // A much taller shelf would waste most of the room it gives, so it serves only once the page has no more to open.
        var snug = best >= 0 && shelves[best].Height <= height + height / 3 + 8;
        if (!snug && width <= side && bottom + height <= side)
        {
            best = shelves.Count;
            shelves.Add((bottom, Math.Min((height + 7) & ~7, side - bottom), 0));
            bottom += shelves[best].Height;
        }

        if (best < 0)
        {
            x = y = 0;
            return false;
        }

        var shelf = shelves[best];
        (x, y) = (shelf.Used, shelf.Top);
        shelves[best] = shelf with { Used = shelf.Used + width };
        return true;
    }
}
