using System.Text.RegularExpressions;

namespace Nimbo.Localization;

/// <summary>Reads comma-separated lines whose first line names the columns.</summary>
public static class CSVReader
{
    public const string LINE_SPLIT_RE = @"\r\n|\n\r|\n|\r";

    /// <summary>A comma outside quotes: one with an even number of quotes after it.</summary>
    public const string SPLIT_RE = """,(?=(?:[^"]*"[^"]*")*[^"]*$)""";

    /// <summary>Each row maps a column's name to an int, a float or a string.</summary>
    public static List<Dictionary<string, object>> Read(string data)
    {
        string[] lines = Regex.Split(data, LINE_SPLIT_RE);
        string[] columns = Regex.Split(lines[0], SPLIT_RE);
        List<Dictionary<string, object>> rows = [];
        foreach (string line in lines.Skip(1))
        {
            string[] cells = Regex.Split(line, SPLIT_RE);
            if (cells[0].Length == 0)
                continue;

            Dictionary<string, object> row = [];
            foreach (var (column, cell) in columns.Zip(cells))
                row[column] = ToValue(cell.Trim('"').Replace("\\", ""));
            rows.Add(row);
        }

        return rows;
    }

    private static object ToValue(string cell) =>
        int.TryParse(cell, out int whole) ? whole : float.TryParse(cell, out float number) ? (object)number : cell;
}
