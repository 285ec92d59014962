namespace Nimbo.AppStore;

/// <summary>Walks forward through a page's text from marker to marker. It never reads outside the text.</summary>
internal sealed class PageReader(string text)
{
    private int position;

    /// <summary>Moves to just after the next marker; one at the very start of the text does not count.</summary>
    public bool Pass(string marker)
    {
        var index = text.IndexOf(marker, position, StringComparison.Ordinal);
        if (index > 0) position = index + marker.Length;
        return index > 0;
    }

    /// <summary>
    /// Moves to just after a marker that follows another; when either is missing it stays put, so the next search
    /// still starts where this one did.
    /// </summary>
    public bool Pass(string marker, string then)
    {
        var start = position;
        if (Pass(marker) && Pass(then)) return true;
        position = start;
        return false;
    }

    /// <summary>Whether the text starts with a marker and nothing has been read yet.</summary>
    public bool OpensWith(string marker) => position == 0 && text.StartsWith(marker, StringComparison.Ordinal);

    /// <summary>The text from here up to the nearest of some endings, without moving; null when none follows.</summary>
    public string? UpTo(params string[] endings)
    {
        var ends = endings.Select(ending => text.IndexOf(ending, position, StringComparison.Ordinal))
            .Where(index => index >= 0).ToList();
        return ends.Count > 0 ? text[position..ends.Min()] : null;
    }

    /// <summary>Moves back over the digits that precede the one-letter marker just passed.</summary>
    public PageReader BackOverDigits()
    {
        position--;
        while (position > 0 && char.IsAsciiDigit(text[position - 1])) position--;
        return this;
    }
}
