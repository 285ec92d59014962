using System.Diagnostics;

namespace Fluffins.Playtest;

/// <summary>
/// The process that <see cref="KillsCommand"/> kills: the real game on the real disk, with the monkey at the screen and the
/// frames paced by the window's own pacer, so that "a second" means what it means to a player. Each frame it changes one
/// number in the preferences and the same in the save store, and prints that number with the moment it was held; on
/// starting it prints what came back from the disk.
/// </summary>
public static class Saver
{
    /// <summary>A key of the killer's own, beside the game's, so that every frame leaves something new to save.</summary>
    public const string CountKey = "kills.count";

    internal static bool Run(Arguments arguments)
    {
        var setup = new Setup
        {
            DataFolder = arguments.RequiredWord(0, "the data folder"),
            Seed = int.Parse(arguments.RequiredWord(1, "a seed"), System.Globalization.CultureInfo.InvariantCulture),
        };
        Log.Written += entry =>
        {
            if (entry.Level >= LogLevel.Warning) Console.Error.WriteLine($"{Stopwatch.GetTimestamp()} {entry}");
        };
        return Player.Play(setup, player =>
        {
            player.Launch();
            var (kept, stored) = (Preferences.GetInt(CountKey), DataStorage.Get(CountKey, 0));
            Console.WriteLine($"loaded {kept} {stored} {Preferences.Has(DataStorage.UnreadableKey)}");
            var count = Math.Max(kept, stored);
            var pacer = new FramePacer(TimeProvider.System, Thread.Sleep, displayWaits: false);
            player.RunFrame = asked =>
            {
                // The monkey's long frames reach the game as long frames, not as hangs: the preferences are written at
                // the end of a frame, so a kill inside a hang would measure the hang rather than the saving.
                Runtime.RunFrame(Math.Max(asked, pacer.NextFrame(Device.TargetFrameRate)));
                count++;
                Preferences.SetInt(CountKey, count);
                DataStorage.Set(CountKey, count);
                DataStorage.Save();
                Console.WriteLine($"held {count} {Stopwatch.GetTimestamp()} end");
            };
            PlayUntilKilled(player, new Random(setup.Seed));
            return true;
        });
    }

    // Whatever the fingers run into, the saving goes on until the kill.
    private static void PlayUntilKilled(Player player, Random luck)
    {
        while (true)
        {
            try
            {
                if (Runtime.IsQuitRequested) player.Frame();
                else new MonkeyBot(player, luck).Play(60);
            }
            catch (ScenarioException)
            {
                player.Frame();
            }
        }
    }
}
