namespace Fluffins.SoundMaker;

/// <summary>One sound file of the game: where it lives under the assets folder, and how it is made.</summary>
internal sealed record Clip(string File, ClipGroup Group, Func<Wave> Render)
{
    public static IEnumerable<Clip> All =>
    [
        .. RunScores.All.Concat(SceneScores.All).Select(score => Neutral(score.Name, ClipGroup.Music, () => Band.Play(score))),
        .. RunEffects.All.Concat(BattleEffects.All).Concat(MenuEffects.All)
            .Select(effect => Neutral(effect.Name, effect.Group, effect.Render)),
        .. Narrator.All.SelectMany(narrator => narrator.Clips()),
    ];

    public void Save(string assets)
    {
        var path = Path.Combine(assets, File);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var wave = Mastering.Finish(Render(), Group);

        // A fixed stream serial keeps an unchanged clip the same to the byte, and so out of the next commit.
        using var bench = new Workbench();
        Workbench.Run("oggenc", [
            "--quiet", "--raw", $"--raw-chan={wave.Channels}", $"--raw-rate={Wave.Rate}", "--serial=1",
            $"--quality={Group.OggQuality}", $"--output={path}", bench.Put("clip.raw", wave.ToPcm16())]);
    }

    private static Clip Neutral(string name, ClipGroup group, Func<Wave> render) =>
        new($"Sounds/NonLanguage/{name}.ogg", group, render);
}
