namespace Fluffins.Playtest;

/// <summary>Writes the pictures of <see cref="ShotList"/> into a folder, as Group-Name.png.</summary>
internal static class ShotsCommand
{
    public static bool Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.RequiredWord(0, "the folder for the pictures")).FullName;
        var size = arguments.Option("size") is { } text ? PixelSize.Parse(text) : PixelSize.Standard;
        var language = DesktopDevice.LanguageNamed(arguments.Option("language") ?? nameof(DeviceLanguage.English));
        var groups = arguments.Only(ShotList.Groups, group => group.Name);
        var remarks = new List<string>();
        var failures = groups.Count(group => !Shoot(group, folder, size, language, remarks));
        remarks.ForEach(Console.WriteLine);
        Console.WriteLine(
            $"{groups.Length - failures} of {groups.Length} groups were shot without an error, at {size} in {language}; " +
            $"{remarks.Count} remarks on their layout.");
        return failures == 0;
    }

    // The remarks are for a person to weigh beside the pictures, so they do not fail the command: a developer's screen
    // may break the rules on purpose.
    private static bool Shoot(ShotGroup group, string folder, PixelSize size, DeviceLanguage language, List<string> remarks)
    {
        try
        {
            Fresh.Run(new Setup { Width = size.Width, Height = size.Height }, player =>
            {
                Device.Language = language;
                using var photographer = new Photographer(player)
                {
                    PathPrefix = Path.Combine(folder, group.Name + "-"),
                    AfterTaking = name => remarks.AddRange(LayoutCheck.Problems().Select(problem => $"{group.Name}-{name}: {problem}")),
                };
                try
                {
                    group.Visit(player, photographer);
                }
                catch (Exception)
                {
                    // Where a visit got stuck is the first thing that one wants to see.
                    photographer.Take("FAILED");
                    throw;
                }
                finally
                {
                    photographer.Taken.ForEach(Console.WriteLine);
                }
            });
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{group.Name} failed: {failure}");
            return false;
        }
    }
}
