/*
 * Plays the daily chest through its payment, cooldown, reminder and opening screen, and checks the
 * hub's shop button as well. All tests but the one of the countdown enter the hub first, and
 * several take the absence of a Timer as the sign that the chest is ready. ComeBackAfter moves the
 * date while the game is in the background, so hours pass without their frames being run. The
 * countdown test builds a Timer by hand, and the quitting test runs the game twice on one data
 * folder.
 */
using static Fluffins.Content.EconomyTuning;
using Timer = ChestSpace.DailyChestSpace.Timer;

namespace Fluffins.Tests;

public class DailyChestTests
{
    private static void EnterHub(Player player)
    {
        player.Launch(Scenes.LevelSelectScene);
        player.SkipTour();
    }

    /// <summary>
    /// The date has to move between the two SetBackground calls, so that the game meets the jump as
    /// time spent away. The frame at the end lets it react to the return.
    /// </summary>
    private static void ComeBackAfter(Player player, double seconds)
    {
        Runtime.SetBackground(true);
        player.Host.LaunchDate += TimeSpan.FromSeconds(seconds);
        Runtime.SetBackground(false);
        player.Frame();
    }

    [Fact]
    public void ItPaysOncePerCooldownAlsoTwiceInOneVisit() => Fresh.Run(player =>
    {
        player.Own();
        EnterHub(player);
        // The second pass starts in the same visit, so it also proves that a finished cooldown
        // makes the chest ready without the hub being loaded again.
        for (int day = 1; day <= 2; day++)
        {
            Assert.Null(Stage.Find<Timer>());
            Assert.True(player.OpenDailyChest());
            Assert.Equal(day * DailyChestCoins, player.Coins);
            // Accepts 19:59:50 to 19:59:59, as a few seconds of the cooldown may be gone by the
            // time the text is read.
            Assert.StartsWith("19:59:5", player.The<Timer>().remainingTimeText.Text);

            // Stops ten seconds short, where the chest must still refuse to open. The ten seconds
            // at the end of the pass use up the rest, so the next pass finds no Timer.
            ComeBackAfter(player, DailyCooldownSeconds - 10);
            Assert.False(player.OpenDailyChest());
            Assert.StartsWith("0:00:0", player.The<Timer>().remainingTimeText.Text);
            player.Seconds(10);
        }
    });

    [Fact]
    public void AnOpeningSchedulesADailyReminder() => Fresh.Run(player =>
    {
        player.Own();
        EnterHub(player);
        Assert.DoesNotContain("Fluffins Chest", NativeNotifications.GetAllNotifications() ?? "");
        // Taken before the opening, so it is the earliest moment at which the reminder may fall
        // due; the range checked at the end allows two seconds more for the opening itself.
        long due = new DateTimeOffset(Clock.UtcDate).ToUnixTimeMilliseconds() + DailyCooldownSeconds * 1000;
        player.OpenDailyChest();

        // The reminders are written beside the game.
        var file = Path.Combine(Folders.Data, "notifications.jsonl");
        // They are written on another thread, which a busy machine may hold up for longer than the game's frames take here.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(file), TimeSpan.FromSeconds(30)), "the reminder was never written");
        string record = Assert.Single(File.ReadAllLines(file));
        var reminder = NativeNotifications.Builder.FromJson(record)!;
        // The repeat rate is one day in milliseconds: 24 * 3600 * 1000 = 86,400,000.
        Assert.Equal((0, "Fluffins Chest", 86_400_000), (reminder.id, reminder.title, reminder.repeatRate));
        Assert.Equal(LocalizationManager.GetString("push_openchest"), reminder.message);
        Assert.InRange(reminder.targetTime, due, due + 2000);
    });

    [Theory]
    [InlineData(0.1f)]
    [InlineData(1.3f)]
    [InlineData(2.5f)]
    public void QuittingInMidOpeningPaysOnceAndKeepsTheCooldown(float after)
    {
        using var folder = new TempFolder();
        // Both runs share this setup and its folder, so the second starts from what the first had
        // saved when it was cut off.
        var setup = new Setup { DataFolder = folder.Path };
        Fresh.Run(setup, player =>
        {
            player.Own();
            EnterHub(player);
            player.TapWhenReady("DailyChest");
            player.Hammer(after, player.PixelOf("DailyChest"));
        });
        Fresh.Run(setup, player =>
        {
            EnterHub(player);
            // A tuple is evaluated from left to right: the chest is tried first and the coins are
            // read afterwards, so a second payment would show in the count.
            Assert.Equal((false, DailyChestCoins), (player.OpenDailyChest(), player.Coins));
        });
    }

    [Fact]
    public void TheChestLooksReadyOnlyWhenATapWouldOpenIt() => Fresh.Run(player =>
    {
        player.Own();
        EnterHub(player);
        player.OpenDailyChest();
        var daily = player.The<DailyChestsPanel>();

        // Back with a part of a second on top of the whole ones.
        ComeBackAfter(player, daily.GetRemainingForOpenTime().TotalSeconds - 1.9);
        // The 180 frames have to outlast the 1.9 seconds that are left, which the assertion after
        // the loop confirms. From the first frame without a Timer, the panel itself must agree
        // that the chest can be opened.
        for (int frame = 0; frame < 180; frame++)
        {
            player.Frame();
            if (Stage.Find<Timer>() is null) Assert.True(daily.CheckTimeCooldownChest(), $"ready too soon, at frame {frame}");
        }
        Assert.Null(Stage.Find<Timer>());
    });

    /// <summary>
    /// Parts of a second are cut off, not rounded: after 1.05 seconds, 3601 leaves 3599.95, shown
    /// as 0:59:59, and 1.9 leaves 0.85, shown as 0:00:00. A time that is already past runs the end
    /// action before the first look at the text.
    /// </summary>
    [Theory]
    [InlineData(86400, "23:59:59", "23:59:58")]
    [InlineData(3601, "1:00:00", "0:59:59")]
    [InlineData(1.9, "0:00:01", "0:00:00")]
    [InlineData(0.4, "0:00:00", "done")]
    [InlineData(-5, "done", "done")]
    public void TheCountdownRunsInRealTime(double seconds, string first, string second) => Fresh.Run(player =>
    {
        var node = UiRect.Create("Timer").Owner;
        var text = node.Add(new Label());
        // Stops the scaled clock, so a countdown that depended on it would stand still and fail
        // the second check.
        Clock.Scale = 0;
        node.Add(new Timer { remainingTimeText = text, canvasGroup = node.Add(new UiGroup()) })
            .TimerStart(TimeSpan.FromSeconds(seconds), () => text.Text = "done");
        Assert.Equal(first, text.Text);
        player.Seconds(1.05f);
        Assert.Equal(second, text.Text);
    });

    /// <summary>
    /// Without a chest, 100 coins are too few for the glow and 101 are enough, while one chest
    /// brings it without any coins. Before the first battle the button stays hidden even with 500
    /// coins and a chest.
    /// </summary>
    [Theory]
    [InlineData(false, 500, 1, false, false)]
    [InlineData(true, 100, 0, true, false)]
    [InlineData(true, 101, 0, true, true)]
    [InlineData(true, 0, 1, true, true)]
    public void TheShopButtonShowsAfterTheFirstBattleAndGlowsWithSomethingToSpend(
        bool fought, int coins, int chests, bool shown, bool glows) => Fresh.Run(player =>
    {
        player.Own(coins, chests);
        // Removed after Own and before the hub is built, so that the hub starts out as it would
        // before the first battle.
        if (!fought) Preferences.Delete(LevelKeys.FinalBattleTutorialComplete);
        EnterHub(player);

        var effects = player.The<ShopButtonEffectsController>();
        Assert.Equal((shown, glows), (effects.goToShopButton.IsLive, effects.outline.IsLive));
    });

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    [InlineData(2560, 720)]
    public void ItsTurningBackdropCoversEveryCornerOfAnyWindow(int width, int height) =>
        Fresh.Run(new Setup { Width = width, Height = height }, player =>
        {
            player.Own();
            EnterHub(player);
            player.TapWhenReady("DailyChest");
            var cover = player.The<TurningCover>().Owner;
            var backdrop = cover.Get<Image>();
            player.Until(() => backdrop.Alpha >= 1, what: "the backdrop faded in");

            var size = GameScreen.Size;
            // The four corners and the middles of two sides, each a pixel or two inside the
            // window.
            Vector2[] edges = [new(1, 1), new(size.X - 2, 1), new(1, size.Y - 2), size - new Vector2(2), new(size.X / 2, 1), new(1, size.Y / 2)];
            // A square's turn repeats every quarter circle, which the backdrop covers in about three seconds.
            for (float angle = cover.Transform.LocalAngle, turned = 0; turned < 90; player.Seconds(0.25f))
            {
                Assert.Equal(1, backdrop.Alpha);
                foreach (var pixel in edges)
                {
                    // Whatever a finger meets there belongs to the chest's screen, so the hub beneath is out of reach.
                    var node = Canvas.GraphicAt(pixel)?.Owner;
                    while (node is not null && node != cover.Parent) node = node.Parent;
                    // The node is null if nothing lies at the pixel, or if the walk up the parents
                    // passes the top without meeting the parent of the cover.
                    Assert.True(node is not null, $"the hub shows at {pixel} with the backdrop turned {turned:0} degrees");
                }
                // Takes the shorter way round, so that passing zero does not count as nearly a
                // full turn: from 359 to 1 degree the difference of 358 becomes 360 - 358 = 2.
                turned += MathF.Abs(cover.Transform.LocalAngle - angle) % 360 is var step && step > 180 ? 360 - step : step;
                angle = cover.Transform.LocalAngle;
            }
        });
}
