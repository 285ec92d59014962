/*
 * Renders the game's sound clips or measures them, as the arguments ask. The exit code is 0 on
 * success and 1 on bad usage, a failed check or a failed rendering, with errors written to the
 * error stream.
 */
using System.ComponentModel;
using Fluffins.SoundMaker;

const string Usage = """
    Run from the repository's root:
      SoundMaker make [TEXT...]   render the clips whose path holds one of the texts (all, if none is given)
      SoundMaker measure [--all]  check the files against their groups' limits; --all also lists every clip
    """;

var assets = Path.Combine("Game", "Assets");
try
{
    return args switch
    {
        _ when !Directory.Exists("Game") => Fail(Usage),
        ["make", .. var texts] => Make(texts),
        ["measure"] => Survey.Run(assets, listClips: false) ? 0 : 1,
        ["measure", "--all"] => Survey.Run(assets, listClips: true) ? 0 : 1,
        _ => Fail(Usage),
    };
}
catch (AggregateException errors)
{
    // A missing program makes many clips fail with the same message, so repeats are dropped.
    return Fail(string.Join('\n', errors.Flatten().InnerExceptions.Select(Describe).Distinct()));
}

int Make(string[] texts)
{
    // The match is case-sensitive, and a clip is taken once even if several texts fit.
    var clips = Clip.All.Where(clip => texts.Length == 0 || texts.Any(clip.File.Contains)).ToList();
    if (clips.Count == 0)
        return Fail("No clip's path holds that text.");

    // Clips finish in any order, and so do the printed names.
    Parallel.ForEach(clips, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, clip =>
    {
        clip.Save(assets);
        Console.WriteLine(clip.File);
    });
    return 0;
}

static string Describe(Exception error) =>
    error is Win32Exception ? $"{error.Message}\nSee docs/sound.md for the programs to install." : error.Message;

static int Fail(string message)
{
    Console.Error.WriteLine(message);
    return 1;
}
