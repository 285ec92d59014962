/*
 * Checks the opening story and the tour of the bridge, both driven by timed steps and voice lines.
 * Tests wait for a line to be heard, let some seconds pass, and compare the pictures, the film,
 * the camera or the list of voices with what belongs to that moment. AssertBridgeAtRest is the
 * common end check for a tour that was finished or skipped. EvenTimetable replaces the story's
 * delays with equal ones, so that its steps can be sampled at a steady beat.
 */
namespace Fluffins.Tests;

public class CutSceneTests
{
    [Fact]
    public void TheStoryKeepsItsTimetable() => Fresh.Run(player =>
    {
        player.UseCatalogue();
        Stage.Register(nameof(Scenes.CustomInitScene), () =>
        {
            StoryScene.Build();
            new SceneObject("Editor").Add<EvenTimetable>();
        });
        player.BeginLaunch(nameof(Scenes.CustomInitScene));
        player.Until(() => Stage.Find<KatSceneManager>() is not null);
        var story = player.The<KatSceneManager>();
        // The order of this array sets the order of the names in the expected strings, for example
        // Space before Faces.
        SceneObject[] pictures = [story.kosmosScene, story.facesScene, story.bazaScene, story.captainMostScene, story.buttons];

        // The half second shifts the samples to 1.5, 2.5 and so on up to 9.5 seconds, away from
        // changes that fall on whole seconds. Eight delays separate nine states, hence nine
        // strings.
        player.Seconds(0.5f);
        string[] halfSeconds =
        [
            "Space n-1", "Space Faces n-2", "Space Faces n-2", "Base n-2", "Base n-3", "Bridge n-3", "Bridge n-4", "Bridge n-12",
            "Bridge Buttons n-13",
        ];
        foreach (var expected in halfSeconds)
        {
            player.Seconds(1);
            // Each sample joins the names of the live pictures and the voice line started last.
            // With no line started yet, the index from the end would throw, so the first line must
            // be there by the first sample.
            Assert.Equal(expected, string.Join(' ', pictures.Where(picture => picture.IsLive).Select(picture => picture.Name)
                .Append(player.Voices[^1])));
        }

        player.TapWhenReady("Buttons/Play");
        player.WaitForScene(Scenes.MainMenu);
    });

    [Theory]
    [InlineData(DeviceLanguage.English)]
    [InlineData(DeviceLanguage.Russian)]
    public void NoLineOfTheStoryIsSpokenOverTheOneBefore(DeviceLanguage language) => Fresh.Run(player =>
    {
        // The language is set before the launch, since the lines differ in length between
        // languages and the recorded length is what the timing is measured against.
        Device.Language = language;
        player.Launch(Scenes.CustomInitScene);
        var silentFrom = 0f;
        foreach (var line in new[] { "n-1", "n-2", "n-3", "n-4", "n-12", "n-13" })
        {
            player.Until(() => player.Heard(line));
            Assert.True(Clock.Now >= silentFrom, line);
            // The moment the line was noticed plus its length gives the earliest time for the
            // next. A line heard at 4 seconds and lasting 3 forbids another before 7.
            silentFrom = Clock.Now + LocalizationManager.GetSound(line)!.Length;
        }
    });

    [Fact]
    public void TheTourPresentsEachJournalWithItsFilmAndThenHandsOver() => Fresh.Run(player =>
    {
        player.Launch(Scenes.LevelSelectScene);
        var journals = CaptainBridgeManager.Instance!.journals;
        foreach (var (i, journal) in journals.Index())
        {
            // The lines follow the journals: index 0 waits for n-36, index 2 for n-38. The two
            // lines after the last journal, n-40 and n-41, belong to no film.
            player.Until(() => player.Heard($"n-{36 + i}"));
            player.Seconds(1.6f);
            var panel = player.The<VideoController>();
            Assert.Equal(journal, Assert.Single(journals, other => other.outlineEffects[0].Alpha > 0));
            Assert.Equal(($"{(LevelManager.WorldType)i}", 1f), (panel.videoPlayer.Picture.Film!.Name, panel.image.Alpha));

            // The tap also proves that the film leaves the journal in the clear.
            player.Tap(journal);
        }

        player.Until(() => player.Heard("n-41"));
        player.Tap(journals[0]);
        player.Until(() => !player.CanTap("Skip"));
        Assert.Equal(["n-36", "n-37", "n-38", "n-39", "n-40", "n-41"], player.Voices);
        AssertBridgeAtRest(player);

        // Coming back through the menu shows that a finished tour is remembered, because no Skip
        // button appears.
        player.GoTo(Scenes.MainMenu);
        player.EnterHub();
        Assert.False(player.CanTap("Skip"));
    });

    /// <summary>
    /// The moments lie in different lines and at different depths into them, so a skip has to clean
    /// up whatever film, fade or camera move is under way.
    /// </summary>
    [Theory]
    [InlineData("n-36", 0.6f)]
    [InlineData("n-38", 0.2f)]
    [InlineData("n-38", 0.39f)]
    [InlineData("n-39", 1.5f)]
    [InlineData("n-40", 0.3f)]
    public void TheTourCanBeSkippedAtAnyMoment(string line, float seconds) =>
        Fresh.Run(new Setup { Width = 1024, Height = 768 }, player =>
    {
        player.Launch(Scenes.LevelSelectScene);
        player.Until(() => player.Heard(line));
        player.Seconds(seconds);

        player.Tap("Skip");
        Assert.False(AudioController.IsSoundPlaying(line));
        // Long enough for a step that was still pending to speak; the line that was cut off must
        // remain the last one.
        player.Seconds(4.5f);

        Assert.Equal(line, player.Voices[^1]);
        AssertBridgeAtRest(player);
    });

    [Theory]
    [InlineData(Scenes.MainMenu)]
    [InlineData(Scenes.CustomInitScene)]
    [InlineData(Scenes.LevelSelectScene)]
    public void NothingSpeaksOnInTheNextScene(Scenes scene) => Fresh.Run(player =>
    {
        // The scene is empty, so a second voice could only come from the scene just left.
        Stage.Register("Quiet", () => { });
        player.Launch(scene);
        player.Until(() => player.Voices.Count > 0);

        SceneLoader.SwitchToScene("Quiet");
        player.WaitForScene("Quiet");
        player.Seconds(25);

        Assert.Single(player.Voices);
    });

    /// <summary>
    /// Expects the camera back at the centre at its resting size, no film, no fade, the grade icons
    /// in view, and each journal at normal scale, unlit and in its base order. It ends by opening a
    /// journal to show that the bridge takes input again, so the book is left open for the caller.
    /// </summary>
    private static void AssertBridgeAtRest(Player player)
    {
        var camera = Camera.Main!;
        Assert.Equal((Vector2.Zero, 5 * LevelSelectCamera.Instance!.sizeParametr), (camera.Transform.Place, camera.Size));
        Assert.Null(Stage.Find<VideoController>());
        Assert.False(player.The<JournalsKatScenes>().fadeSprite.Owner.IsLive);
        Assert.All(GradeIcons.Instance!.gradeIcons, icon => Assert.True(camera.View.Contains(icon.Place)));
        Assert.All(CaptainBridgeManager.Instance!.journals, journal =>
            Assert.Equal((Vector2.One, 0f, 0),
                (journal.journal.LocalScale, journal.outlineEffects[0].Alpha, journal.journalSprites[0].Order)));
        player.OpenJournal(3);
    }

    private sealed class EvenTimetable : Component
    {
        /// <summary>
        /// Runs on creation so that the delays are in place before the story uses them. The object
        /// must be added after StoryScene.Build, otherwise the manager is not found and this
        /// throws.
        /// </summary>
        protected override void WhenCreated() => Stage.Find<KatSceneManager>()!.delaysOnScenes = [1, 1, 1, 1, 1, 1, 1, 1];
    }
}
