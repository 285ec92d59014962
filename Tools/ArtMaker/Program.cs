/*
 * Either lays out a folder of pictures as one preview, or draws the subjects named in the
 * arguments, returning 1 if a name is unknown.
 */
using Fluffins.ArtMaker;

if (args is ["preview", var folder, .. var rest])
{
    string target = rest.Length > 0 ? rest[0] : Path.Combine(Path.GetTempPath(), $"{folder.Replace('/', '-')}.png");
    Preview.Write(folder, target, rest.Length > 1 ? int.Parse(rest[1]) : 200);
    Console.WriteLine(target);
    return 0;
}

var subjects = new Dictionary<string, Action>(Subjects.All, StringComparer.OrdinalIgnoreCase);
// Checks the names before drawing anything, so one misspelling leaves the assets untouched. With
// no arguments the test passes and all subjects are drawn.
if (!args.All(subjects.ContainsKey))
{
    Console.Error.WriteLine($"""
        ArtMaker [subject...]                      draws the subjects, or all of them, into Game/Assets
        ArtMaker preview folder [file.png] [cell]  lays out the pictures of a folder under Game/Assets/Art
        Subjects: {string.Join(", ", subjects.Keys)}
        """);
    return 1;
}

foreach (string name in args.Length > 0 ? args : [.. subjects.Keys])
    subjects[name]();
Console.WriteLine($"{AssetFiles.Made} files made, {AssetFiles.Changed} changed.");
return 0;
