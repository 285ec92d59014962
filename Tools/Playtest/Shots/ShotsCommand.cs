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
        var failures = groups.Count(group => !Shoot(group, folder, size, language));
        Console.WriteLine(
            $"{groups.Length - failures} of {groups.Length} groups were shot without an error, at {size} in {language}.");
        return failures == 0;
    }

    private static bool Shoot(ShotGroup group, string folder, PixelSize size, DeviceLanguage language)
    {
        try
        {
            Fresh.Run(new Setup { Width = size.Width, Height = size.Height }, player =>
            {
                Device.Language = language;
                using var photographer = new Photographer(player) { PathPrefix = Path.Combine(folder, group.Name + "-") };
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
