/*
 * Collects the problems of pictures, skeletons, films, sounds and texts as lines of text, and a
 * single test fails with the whole list. The methods behind it check what the resource folders
 * hold, what WantedContent asks for, or both together, and yield nothing where all is well. Text
 * keys also come from the scenes and templates, which KeysOfAllScenesAndTemplates has to build
 * with the player first.
 */
using Fluffins.Desktop;
using NVorbis;

namespace Fluffins.Tests;

/// <summary>Loads all that ships. Most missing or broken files log an error themselves, which fails the test.</summary>
public class ShippedContentTests
{
    private static readonly string[] Tongues = ["English", "Russian"];

    [Fact]
    public void NothingIsMissingOrBrokenInEitherLanguage() => Fresh.Run(player =>
    {
        // Everything is gathered before the assertion, so one run names all the problems on the
        // list instead of stopping at the first.
        string[] problems =
        [
            .. PictureProblems(), .. SkeletonProblems(), .. WantedSkeletonProblems(), .. FilmProblems(), .. SoundProblems(),
            .. TextProblems([.. WantedContent.TextKeys, .. KeysOfAllScenesAndTemplates(player)]),
        ];
        Assert.True(problems.Length == 0, string.Join('\n', problems));
    });

    /// <summary>
    /// ToList loads the pictures one after another before up to four threads paint them. A tenth of
    /// the density keeps the paintings small, and their pixels are freed at once because just
    /// Problem is wanted.
    /// </summary>
    private static IEnumerable<string> PictureProblems() => ResourceStore.List("Art", ".svg")
        .Select(path => path["Art/".Length..]).Union(WantedContent.Pictures).Select(Picture.Load).ToList()
        .AsParallel().WithDegreeOfParallelism(4).Select(picture =>
        {
            var painting = Painting.Of(picture, density: 0.1f);
            painting.Pixels.Dispose();
            return painting.Problem;
        }).OfType<string>();

    private static IEnumerable<string> SkeletonProblems()
    {
        foreach (var data in SkeletonData.Shipped().Select(SkeletonData.Load))
        {
            // The result is dropped: the call is made for the faults that looking up the pictures
            // without a skin brings out.
            data.Pictures(null);
            // Each skin is reduced to its joined list of pictures, so two skins with the same list
            // count as one and the total falls short of the number of skins.
            if (data.Skins.DistinctBy(skin => string.Join(' ', data.Pictures(skin).AsEnumerable())).Count() < data.Skins.Count)
                yield return $"Two skins of {data.Name} look the same.";
            foreach (var clip in data.Clips.Where(clip => !clip.Curves.Any(curve => Moves(curve, clip.Length))))
                yield return $"{data.Name} stands still in {clip.Name}.";
        }

        // Samples the curve at 97 even steps against its start. As 97 is prime, a curve that
        // repeats 2 or 10 times within the clip is back at its start just at the last step, so its
        // movement is seen. A clip without curves has nothing that moves and is reported.
        static bool Moves(KeyCurve curve, float length) =>
            Enumerable.Range(1, 97).Any(step => curve.At(length * step / 97) != curve.At(0));
    }

    private static IEnumerable<string> WantedSkeletonProblems()
    {
        foreach (var (names, clips, skins) in WantedContent.Skeletons)
        {
            foreach (var data in names.Select(SkeletonData.Load))
            {
                // Joins a clip with its events, as in "LandingBottom:LandingEnd". Except compares
                // the whole string, so a missing, extra or reordered event makes the clip count as
                // lacking.
                var present = data.Clips.Select(clip => string.Join(':', clip.Events.Select(e => e.Name).Prepend(clip.Name)));
                var wanted = clips.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
                foreach (var lacking in wanted.Except(present).Concat(skins.Except(data.Skins)))
                    yield return $"{data.Name} lacks {lacking}.";
            }
        }
    }

    private static IEnumerable<string> FilmProblems() => ResourceStore.List("Films", ".webp")
        .Where(path => Film.Load(path["Films/".Length..]) is null).Select(path => $"{path} cannot be played.");

    private static IEnumerable<string> SoundProblems()
    {
        string[] wanted =
        [
            .. WantedContent.MusicAndEffects.Select(name => $"Sounds/NonLanguage/{name}"),
            .. Tongues.SelectMany(tongue => WantedContent.Voices.Select(line => $"Sounds/MultiLanguage/{tongue}/{line}")),
            .. Tongues.Select(tongue => $"RateMeModuleRes/rateme_{tongue}"),
        ];
        // The union also checks sounds that ship without being on the wanted list, and a path on
        // both sides is checked once.
        return wanted.Union(ResourceStore.List("Sounds", ".ogg"))
            .Select(path => SoundProblem(SoundClip.Load(path)) is { } problem ? $"{path} {problem}." : null).OfType<string>();
    }

    private static string? SoundProblem(SoundClip? clip)
    {
        // The pattern fails for null as well as for a length of zero, so the clip can be used
        // freely below.
        if (clip is not { Length: > 0 }) return "is missing or empty";

        // The lesson on new heroes moves its finger two seconds into this line, and ends with it.
        if (clip is { Name: "n-14", Length: <= 2.5f }) return "is too short";

        // Lessons are timed by the length that the game reads itself, so that must be the length the decoder plays.
        using var reader = new VorbisReader(clip.Open());
        if (Math.Abs(reader.TotalTime.TotalSeconds - clip.Length) > 0.001) return "has two lengths";

        // The samples of all channels share one array, so half a second of 44100 Hz stereo takes
        // 44100 * 2 / 2 = 44100 floats. A shorter clip leaves the rest at zero.
        var opening = new float[reader.SampleRate * reader.Channels / 2];
        reader.ReadSamples(opening, 0, opening.Length);
        return opening.Max() > 0.01f ? null : "begins with silence";
    }

    private static IEnumerable<string> TextProblems(string[] usedKeys)
    {
        // A table that cannot be parsed becomes an empty one, so the keys are reported for that
        // tongue instead of the run breaking off.
        var tables = Tongues.ToDictionary(tongue => tongue, tongue =>
            LocalizationText.TryParse(ResourceStore.ReadText($"LanguageText/Text{tongue.ToLowerInvariant()}", ".json") ?? "",
                TextFormat.JsonSingleRoot, out var table) ? table.data : []);
        // The keys of both tables are joined, so one that exists in English alone is reported for
        // Russian. The list pattern wants a single row with some text: no row, two rows or an
        // empty text all fail it.
        return from key in usedKeys.Union(tables.Values.SelectMany(rows => rows.Select(row => row.key)))
               from table in tables
               where table.Value.Where(row => row.key == key).ToList() is not [{ text.Length: > 0 }]
               select $"{table.Key} needs exactly one text for '{key}'.";
    }

    /// <summary>Builds every scene in every world, and every template, which also loads all that they name.</summary>
    private static HashSet<string> KeysOfAllScenesAndTemplates(Player player)
    {
        HashSet<string> keys = [];
        EveryScene.Build(player, Collect);

        // The copies are made inactive and left on the stage, where the last Collect finds them
        // because it includes inactive objects. A path that does not load as a template is passed
        // over.
        foreach (var template in ResourceStore.RegisteredPaths.ToList().Select(ResourceStore.Load<Template>))
            template?.Make(prepare: copy => copy.Inactive());
        Collect();
        return keys;

        void Collect() => keys.UnionWith(Stage.FindAll<LanguageTextKey>(includeInactive: true).Select(label => label.text_key)
            .Concat(Stage.FindAll<MultipleKeyLocalizedText>(includeInactive: true).SelectMany(label => label.keys)));
    }
}
