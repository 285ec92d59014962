using System.Diagnostics;

namespace Fluffins.Playtest;

/// <summary>
/// Records the films of the journals' tour: a few seconds of a run through each world, without the screen's controls.
/// </summary>
internal static class FilmsCommand
{
    // Longer than any line that is spoken over a film, so that its jump back to the start is not seen.
    private const float Seconds = 4.5f;
    private const int FramesToAPicture = 3, Heroes = 3, Level = 4;
    private const long MostBytes = 6_000_000;

    private static readonly PixelSize Size = new(640, 360);

    public static bool Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.RequiredWord(0, "the folder for the films")).FullName;
        var seed = arguments.Number("seed", 1);
        foreach (var world in arguments.Only(Enum.GetValues<LevelManager.WorldType>(), world => world.ToString()))
        {
            using var scratch = new TempFolder();
            var (prefix, number) = (scratch.Path + Path.DirectorySeparatorChar, (int)world);
            var pictures = Fresh.Run(new Setup { Seed = seed + number }, player => Record(player, number, prefix));
            if (!Encode(pictures, Path.Combine(folder, world + ".webp"))) return false;
        }

        var bytes = new DirectoryInfo(folder).GetFiles("*.webp").Sum(film => film.Length);
        Console.WriteLine($"The films take {bytes:N0} bytes of at most {MostBytes:N0}.");
        return bytes <= MostBytes;
    }

    private static string[] Record(Player player, int world, string prefix)
    {
        using var photographer = new Photographer(player, Size) { PathPrefix = prefix };
        player.LaunchRunner(world, Level);
        var director = PlayGroundControl.Instance;
        director.incNeedSpawnScore = int.MaxValue / 10;
        var bot = new RunnerBot(player, BotProfile.Skilled) { Climbs = false };
        player.Until(() => director.IsFirstContact);
        player.Until(IsWorthFilming, within: 120);

        for (var picture = 0; picture < Seconds / Clock.Step / FramesToAPicture; picture++)
        {
            for (var i = 0; i < FramesToAPicture; i++) bot.Frame();

            // Hidden only while the picture is taken, because the bot needs the buttons.
            var screens = Stage.FindAll<Canvas>().FindAll(canvas => canvas.Enabled);
            screens.ForEach(canvas => canvas.Enabled = false);
            photographer.Take($"{picture:000}");
            screens.ForEach(canvas => canvas.Enabled = true);
        }
        return [.. photographer.Taken];

        // The whole chain is running, and something to shoot is about to come into view.
        bool IsWorthFilming()
        {
            bot.Act();
            if (!director.PlayerControls[^1].IsGround) return false;
            if (director.PersonsValue >= Heroes)
                return new RunnerView(director.PlayerControls[0]).Threat()?.Distance is > 20 and < 32;
            director.AddPersCHeck();
            return false;
        }
    }

    private static bool Encode(string[] pictures, string film)
    {
        var milliseconds = MathF.Round(1000 * Clock.Step * FramesToAPicture);
        using var encoder =
            Process.Start("img2webp", ["-lossy", "-q", "36", "-m", "4", "-d", $"{milliseconds}", .. pictures, "-o", film]);
        encoder.WaitForExit();
        return encoder.ExitCode == 0;
    }
}
