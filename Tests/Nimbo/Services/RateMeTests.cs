/*
 * Checks what the rating dialogue counts in its three places: opened directly, offered between two
 * scenes, and inside the win menu. Taps go through the player, and Counters reads the stored
 * totals back as positive/negative/closed, so "0/1/0" means one negative answer.
 */
namespace Fluffins.Tests;

public class RateMeTests
{
    private static string Counters() => string.Join('/',
        new[] { RateMeModule.prefPositiveCountKey, RateMeModule.prefNegativeCountKey, RateMeModule.prefCloseCountKey }
            .Select(key => Preferences.GetInt(key)));

    /// <summary>
    /// A star can still be changed before it counts: five stars followed by two and "Rate" give one
    /// negative answer and no positive one. Closing after four stars adds nothing to the closed
    /// count.
    /// </summary>
    [Theory]
    [InlineData("Star5", "1/0/0", false)]
    [InlineData("Star4 Close", "1/0/0", false)]
    [InlineData("Star5 Star2 Rate", "0/1/0", true)]
    [InlineData("Close", "0/0/1", true)]
    public void TheModulesOwnDialogueCountsEachAnswerOnce(string taps, string counters, bool asksAgain) => Fresh.Run(player =>
    {
        player.LaunchInto(() => { });
        Assert.True(RateMeModule.ShowDialogue(true));
        Assert.StartsWith("Do you like", player.Named("Question").Get<Label>().Text);
        foreach (var name in taps.Split(' ')) player.TapWhenReady(name);
        player.Seconds(3);

        Assert.True(player.Heard("rateme_English"));
        Assert.Equal((counters, asksAgain, false), (Counters(), RateMeModule.IsValidEvaluation(), RateMeModule.IsVisible()));
        // Even when IsValidEvaluation is true, a second dialogue directly after the first is
        // refused.
        Assert.False(RateMeModule.ShowDialogue(true));
    });

    [Fact]
    public void AnOfferAsksBetweenTwoScenesAndThenLetsTheTransitionGoOn() => Fresh.Run(player =>
    {
        player.LaunchEmpty(Scenes.Shop);
        Stage.Register(nameof(Scenes.RateMeScene), () => RateMePanels.BuildCanvas());
        SceneLoaderBase.AddOffer(new AfterTheShop());
        player.Seconds(70);

        SceneLoader.SwitchToScene(Scenes.MainScene);
        player.WaitForScene(Scenes.RateMeScene);
        player.TapWhenReady("Close");
        player.WaitForScene(Scenes.MainScene);
        Assert.Equal("0/0/1", Counters());
    });

    /// <summary>
    /// Unlike the module's own dialogue, this one counts neither a low rating nor a close, yet each
    /// answer must make "Play" usable again.
    /// </summary>
    [Theory]
    [InlineData("Star5", "1/0/0")]
    [InlineData("Star1", "0/0/0")]
    [InlineData("Close", "0/0/0")]
    public void TheWinMenusDialogueAlwaysHandsTheMenuBack(string answer, string counters) => Fresh.Run(player =>
    {
        player.LaunchInto(() =>
        {
            var menu = Widgets.Screen("Menu");
            RateMePanels.AddTo(menu, new Vector2(-200, 0), menu.RoundButton("Play"), isWinMenu: true);
        });
        player.Seconds(1);
        player.Tap("RateStart");
        player.Seconds(1);
        Assert.False(player.CanTap("Play"));
        player.Tap(answer);
        player.Seconds(3);

        Assert.Equal(counters, Counters());
        Assert.True(player.CanTap("Play"));
    });

    /// <summary>
    /// Applies only when the player leaves Shop, and names the scene to visit on the way.
    /// </summary>
    private sealed class AfterTheShop : RataMeBaseOffer
    {
        public override HashSet<string> ScenesList() => [nameof(Scenes.Shop)];

        public override string OfferScene() => nameof(Scenes.RateMeScene);
    }
}
