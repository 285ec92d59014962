/*
 * Turns the first word of the command line into one of the tool's commands, and that command's
 * answer into the exit code: 0 when all was within limits, 1 when it fell short, 2 when the call
 * itself was wrong. Main looks the word up in the table, hands the remaining words over as
 * Arguments, and prints the whole table when a UsageException comes up.
 */
namespace Fluffins.Playtest;

/// <summary>The developers' tool. Each command prints its figures and exits non-zero when it falls short.</summary>
internal static class Program
{
    private const int UsageError = 2;

    /// <summary>
    /// One entry both makes a command callable and puts it in the printed help, in this order.
    /// Names are compared exactly, so "Runs" finds nothing.
    /// </summary>
    private static readonly Command[] commands =
    [
        new("sheets", "DIR [FILTER] [--clips A,B] [--cell N]", "Lays out the frames of every skeleton's clips, and its skins.", Sheets.Run),
        new("runs", "[--only BOT] [--levels 1,5,10] [--seeds N]", "Plays the runner with bots in every world.", RunsCommand.Run),
        new("battles", "[--only BOT] [--levels 1,5,10] [--seeds N]", "Plays the battle with bots in every world.", BattlesCommand.Run),
        new("campaign", "[--seed N]", "Plays the whole game from an empty data folder, restarting between worlds.", CampaignCommand.Run),
        new("balance", "[--only BOT] [--seeds N]", "Plays every level, run and battle together, and judges whether it is fair.", BalanceCommand.Run),
        new("monkey", "[--seed N | --seeds N] [--minutes M]", "Lets random fingers and keys loose on every screen, with restarts.", MonkeyCommand.Run),
        new("kills", "[--kills N] [--lanes N]", "Kills the saving game at random moments and checks what each start brings back.", KillsCommand.Run),
        new("saver", "DIR SEED", "Plays on that folder and saves every frame until it is killed; kills runs it.", Saver.Run),
        new("garbage", "[--veteran] [--only KEY] [--lanes N]", "Spoils each stored value, a new player's or with --veteran the rest of what a veteran keeps, in turn, and starts the game into a level on it.", GarbageCommand.Run),
        new("locales", "", "Plays the same steps under several cultures and compares what they store.", LocalesCommand.Run),
        new("network", "[--game FILE]", "Clicks the game's executable through its screens under strace and fails on any outward socket.", NetworkCommand.Run),
        new("lessons", "[--seeds N]", "Plays a new player's first steps with bots that follow the finger.", LessonsCommand.Run),
        new("shots", "DIR [--size WxH] [--language NAME] [--only NAME]", "Writes a PNG of every screen and panel.", ShotsCommand.Run),
        new("films", "DIR [--only WORLD] [--seed N]", "Records the four worlds' films; needs img2webp.", FilmsCommand.Run),
        new("bench", "[--only NAME] [--frames N] [--build DIR]", "Holds speed and memory to their limits; needs a display.", BenchCommand.Run),
        new("trial", "NAME [--sites] [--types]", "Runs one of bench's trials in this process; --sites tells where the journey allocates, "
            + "--types also what (with the runtime's allocation events on, as the guide on drawing says).", BenchCommand.RunTrial),
    ];

    private static int Main(string[] words)
    {
        try
        {
            // Without words FirstOrDefault gives null, which equals no name, so an empty call ends
            // like an unknown command.
            var command = commands.FirstOrDefault(known => known.Name == words.FirstOrDefault());
            // The throw comes before words[1..] is evaluated, so an empty array is never sliced.
            // For "films out --seed 3" the command gets "out", "--seed" and "3".
            return (command ?? throw new UsageException("Name a command.")).Run(new Arguments(words[1..])) ? 0 : 1;
        }
        catch (UsageException problem)
        {
            // Commands throw this too, as Sheets does for a --cell out of range. The text goes to
            // the error stream, apart from a command's figures. Other exceptions are not caught
            // here and end the process.
            Console.Error.WriteLine(problem.Message);
            foreach (var command in commands) Console.Error.WriteLine($"  {command.Name} {command.Usage}\n      {command.Summary}");
            return UsageError;
        }
    }

    /// <param name="Run">Answers whether everything was within its limits.</param>
    private sealed record Command(string Name, string Usage, string Summary, Func<Arguments, bool> Run);
}
