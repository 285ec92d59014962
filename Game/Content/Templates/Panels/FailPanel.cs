namespace Fluffins.Content;

/// <summary>
/// The panel of a lost run or battle: one big way on, paid with coins or a video, between a way home and a restart.
/// </summary>
public sealed record FailPanel(SceneObject Root, SceneObject Window, FailMenuManager Menu)
{
    /// <summary>It is built inactive and shrunk, for its screen to grow it.</summary>
    /// <param name="restart">Without one there is no restart button.</param>
    public static FailPanel Build(SceneObject screen, Action home, Action? restart = null)
    {
        var root = screen.Box("FailPanel").Scaled(0.01f).Inactive();
        var window = root.Window("FailWindow", 760, 500, "fail_title", Hue.Red).Pinned(Anchor.Center, 0, -10);
        EndPicture(window, WellDoneAnimationController.MenuType.GameOver).Pinned(Anchor.Center, 0, 52);
        window.RoundButton("Home").Pinned(Anchor.Bottom, -270, 100).OnClick(home);
        if (restart is not null) window.RoundButton("Restart").Pinned(Anchor.Bottom, 270, 100).OnClick(restart);

        var paid = Offer(window, "Continue", Hue.Green);
        paid.Owner.Art("UI/Icons/Play").Sized(84).Pinned(Anchor.Center, 0, 4);
        var price = paid.Owner.Plate("Price", "Pill", 150, 64).Pinned(Anchor.TopRight, -46, 0);
        price.Art("UI/Coin").Sized(56).Pinned(Anchor.Left, 34);
        price.Numerals("Amount", $"{FailMenuManager.ContinuePrice}", 46, gold: true).Stretched(new Edges(62, 6, 14, 6));

        var video = Offer(window, "Video", Hue.Orange);
        video.Owner.Art("UI/Icons/Video").Sized(84).Pinned(Anchor.Center, -52, 4);
        video.Owner.Art("UI/Icons/Play").Sized(72).Pinned(Anchor.Center, 56, 4);

        var menu = root.Add(new FailMenuManager
        {
            continueButton = paid,
            rewardedVideoButton = video,
            _continueButtonPriceView = price,
            moneyPanel = root.CoinCounter().Pinned(Anchor.TopRight, -150, -56),
        });
        paid.OnClick(menu.ContinueGameStart);
        video.OnClick(menu.RewardedVideoShow);
        return new FailPanel(root, window, menu);
    }

    /// <summary>The animated picture of a panel that ends a stage, well or badly.</summary>
    public static SceneObject EndPicture(SceneObject parent, WellDoneAnimationController.MenuType type)
    {
        var picture = parent.Box("EndPicture").Sized(520, 240).With(new SkeletonImage());
        var figure = picture.Add(new Skeleton("Runner/Ending"));
        return picture.With(new WellDoneAnimationController { type = type, mainAnimation = figure });
    }

    private static Button Offer(SceneObject window, string name, Hue hue)
    {
        var button = window.WideButton(name, hue, width: 330, height: 124).Pinned(Anchor.Bottom, 0, 102);
        button.Owner.Inactive();
        return button;
    }
}
