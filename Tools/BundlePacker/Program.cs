/*
 * Runs the packer from the command line and lists the files in the folder written to. It returns 0
 * when done, 1 on a disk failure and 2 on wrong arguments.
 */
namespace Fluffins.BundlePacker;

internal static class Program
{
    private const string Usage = """
        Usage: BundlePacker ROOT [VERSION]

          Writes the game's bundles and their manifest below ROOT, as a server is to hold them.
          VERSION is the number of the assets version, if the project settings name one.
        """;

    private static int Main(string[] arguments)
    {
        // The count is checked first, so the later indexing cannot fail. "out 7" passes, while
        // "out v7" and "--help" print the usage.
        if (arguments is not ([_] or [_, _]) || arguments[0].StartsWith('-')
            || arguments[1..].Any(text => !uint.TryParse(text, out _)))
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        try
        {
            // Without a version the empty text adds no folder to the path.
            var folder = Packer.Write(
                Path.Combine(AppContext.BaseDirectory, "Assets"), arguments[0], arguments.ElementAtOrDefault(1) ?? "");
            foreach (var file in new DirectoryInfo(folder).GetFiles().OrderBy(file => file.Name))
                Console.WriteLine($"{file.Length,10}  {file.FullName}");
            return 0;
        }
        catch (Exception problem) when (Folders.IsDiskFailure(problem))
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }
}
