/*
 * Checks the desktop program's start: command-line options parsed into a comparable value, a lock
 * that keeps a data folder to one running copy, and a crash log written inside that folder. The
 * option tests need no disk, while the others work on real files under a TempFolder. The lock and
 * the log both take a folder path, so the last test gives them the same unwritable one and expects
 * neither to throw.
 */
using Fluffins.Desktop;

namespace Fluffins.Tests;

public class StartupTests
{
    [Fact]
    public void EveryOptionIsRead()
    {
        var options = Options.Parse(
            "--size 1024x768 --fullscreen --language russian --data-dir saves --seed -7 --scene Shop".Split(' '));

        var expected = new Options
        {
            Size = new(1024, 768),
            Fullscreen = true,
            Language = DeviceLanguage.Russian,
            DataFolder = Path.GetFullPath("saves"),
            Seed = -7,
            Scene = "Shop",
        };
        Assert.Equal(expected, options);
    }

    [Theory]
    [InlineData("--colour", "Unknown option")]
    [InlineData("--size", "needs a value")]
    [InlineData("--data-dir --fullscreen", "needs a value")]
    [InlineData("--size 1280", "not a size")]
    [InlineData("--size 0x720", "not a size")]
    [InlineData("--size 1280x-720", "not a size")]
    [InlineData("--size 99999999999x720", "not a size")]
    [InlineData("--seed 1.5", "not a whole number")]
    [InlineData("--language 3", "not a language")]
    public void NonsenseIsRefusedWithItsReason(string line, string reason) =>
        Assert.Contains(reason, Assert.Throws<UsageException>(() => Options.Parse(line.Split(' '))).Message);

    [Fact]
    public void ADataFolderServesOneCopyAtATime()
    {
        using var scratch = new TempFolder();
        var folder = Path.Combine(scratch.Path, "new");
        // The folder does not exist yet, so the first Take has to make it. The second runs while
        // the first is still held, and must fail with a message that names the folder.
        using (DataFolderLock.Take(folder))
            Assert.Contains(folder, Assert.Throws<CannotStartException>(() => DataFolderLock.Take(folder)).Message);

        using var next = DataFolderLock.Take(folder);
        Assert.NotNull(next);
    }

    [Fact]
    public void CrashesAreKeptInTheDataFolder()
    {
        using var folder = new TempFolder();
        var log = Path.Combine(folder.Path, CrashLog.FileName);

        CrashLog.Write(folder.Path, Assert.Throws<FormatException>(() => int.Parse("first")));
        var told = CrashLog.Write(folder.Path, new InvalidOperationException("second"));

        Assert.Contains(log, told);
        // The (?s) lets a dot cross line breaks, so one match spans both entries and proves that
        // the second was appended after the first, stack trace included.
        Assert.Matches(@"(?s)Fluffins \d+\.\d+\.\d+.*first.* at .*second", File.ReadAllText(log));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenNeitherStopsPlayNorSwallowsACrash()
    {
        using var scratch = new TempFolder();
        var file = Path.Combine(scratch.Path, "file");
        File.WriteAllText(file, "");
        // A path that runs through a plain file cannot become a folder, whatever the user's
        // rights.
        var folder = Path.Combine(file, "data");

        Assert.Null(DataFolderLock.Take(folder));
        Assert.Contains("the cause", CrashLog.Write(folder, new InvalidOperationException("the cause")));
    }
}
