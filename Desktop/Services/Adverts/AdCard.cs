/*
 * Shows one full-screen advert card and tells its opener once how it ended. Open makes the
 * component and hands it to Build, which lays out the screen and chooses between two ways of
 * running. With seconds above zero, EachFrame counts down in real time and closes the card as
 * watched. With zero, a tap on the sky or the advice window closes it. The countdown, the taps and
 * the cross all end in Close.
 */
using Fluffins.Content;

namespace Fluffins.Desktop;

/// <summary>A full-screen placeholder advert. It lies above the fade, takes all input and runs in real time.</summary>
public sealed class AdCard : Component
{
    public const string Name = "AdCard";

    /// <summary>
    /// One above the service canvas, while LocalBanner sits one below it, so a card also covers a
    /// banner.
    /// </summary>
    private const int Order = ServiceContainer.CanvasOrder + 1;

    private readonly Action<bool> ended;
    private Label? countdown;
    private Slider? bar;
    private Transform rays = null!;
    private float seconds, secondsLeft;
    private bool isOver;

    private AdCard(Action<bool> ended) => this.ended = ended;

    /// <param name="seconds">How long a rewarded card must be watched; 0 for a card that only waits to be closed.</param>
    /// <param name="ended">Told once, with whether the card was watched to its end.</param>
    internal static void Open(Tip tip, LastPageAdContent? houseAd, float seconds, Action clicked, Action<bool> ended) =>
        new Template(() => new AdCard(ended) { seconds = seconds, secondsLeft = seconds }.Build(tip, houseAd, clicked))
            .Make().KeepAcrossScenes();

    /// <summary>
    /// The flag is shared by the whole game, so WhenDisabled has to clear it or the keys would stay
    /// muted after the card is gone.
    /// </summary>
    protected override void WhenEnabled() => Input.AreKeysMuted = true;

    protected override void WhenDisabled() => Input.AreKeysMuted = false;

    protected override void EachFrame()
    {
        rays.LocalAngle -= 12 * Clock.RealDelta;
        // Both are null on a card without a countdown. Returning here leaves closing to the
        // buttons and keeps the division below from meeting zero seconds.
        if (countdown is null || bar is null) return;

        secondsLeft -= Clock.RealDelta;
        // Rounded up and held at 1 or more: of 5 seconds, 4.2 left reads 5 and 0.3 left reads 1,
        // and the frame that reaches zero never reads 0.
        countdown.Text = Math.Max(1, (int)MathF.Ceiling(secondsLeft)).ToString();
        // Fills as time passes: with 2 of 5 seconds left it stands at 0.6.
        bar.Value = 1 - secondsLeft / seconds;
        if (secondsLeft <= 0) Close(watchedOut: true);
    }

    private SceneObject Build(Tip tip, LastPageAdContent? houseAd, Action clicked)
    {
        var screen = Widgets.Screen(Name, Order).With(this);
        var sky = screen.Dimmer("Sky");
        sky.Color = tip.Sky;
        var glow = screen.Art("UI/Effects/Rays").Sized(1100).Pinned(Anchor.Center, -330, 0);
        (glow.Alpha, rays) = (0.3f, glow.Transform);
        Hero(screen.Box("Hero").Sized(0).Pinned(Anchor.Center, -370, -190).Scaled(1.5f), tip.Hero);

        var advice = screen.Window("Advice", 640, 420, houseAd is null ? "tip_title" : null).Pinned(Anchor.Center, 210, 10);
        // Added before the branches below, because HouseAd and the tap to dismiss both fetch this
        // same button from the window.
        advice.Add(new Button()).OnClick(clicked);
        if (houseAd is null) Advice(advice, tip);
        else HouseAd(advice, houseAd);

        screen.Caption("advert_placeholder", 26).Sized(520, 44).Pinned(Anchor.BottomLeft, 284, 36).Alignment = Anchor.Left;
        screen.RoundButton("Close").Pinned(Anchor.TopRight, -76, -76).OnClick(Dismiss);
        // While a reward is at stake only the cross closes the card early, so a stray tap cannot
        // forfeit it.
        if (seconds > 0) Countdown(screen);
        else DismissOnTap(sky.Owner.Add(new Button()), advice.Get<Button>());
        return screen;
    }

    private static void Hero(SceneObject stand, HeroType hero) =>
        stand.With(new SkeletonImage()).Add(new Skeleton($"Heroes/{hero}", "Happy1") { Unscaled = true });

    private static void Advice(SceneObject window, Tip tip)
    {
        window.Art(tip.Icon).Sized(150).Pinned(Anchor.Center, 0, 60);
        window.Caption(tip.TextKey, 44).Sized(540, 130).Pinned(Anchor.Bottom, 0, 115);
    }

    private static void HouseAd(SceneObject window, LastPageAdContent content)
    {
        // The words come from the advert's content, so tags in them are not read, and a missing
        // text becomes an empty one.
        window.Words("Headline", content.headline ?? "", 52).Sized(540, 110).Pinned(Anchor.Top, 0, -100).ReadsTags = false;
        window.Words("Text", content.adText ?? "", 36).Sized(540, 190).Pinned(Anchor.Bottom, 0, 145).ReadsTags = false;
        window.Get<Button>().OnClick(() => Device.OpenAddress(content.destinationURL));
    }

    /// <summary>
    /// Setting bar and countdown is what makes EachFrame start counting.
    /// </summary>
    private void Countdown(SceneObject screen)
    {
        bar = screen.Bar("Progress", Hue.Green, 520).Pinned(Anchor.Bottom, 210, 80);
        countdown = bar.Owner.Numerals("Seconds", "", 76).Sized(70, 80).Pinned(Anchor.Left, -44);
        bar.Owner.Art("UI/Icons/Gift").Sized(84).Pinned(Anchor.Right, 50);
    }

    /// <summary>With no reward to lose, a child need not find the cross.</summary>
    private void DismissOnTap(params Button[] places)
    {
        foreach (var place in places) place.OnClick(Dismiss);
    }

    private void Dismiss() => Close(watchedOut: false);

    private void Close(bool watchedOut)
    {
        // A second call would tell the opener twice, and could report both an unwatched and a
        // watched ending.
        if (isOver) return;
        isOver = true;
        // The card is taken down before the callback, so its listeners run with the card already
        // hidden.
        Owner.SetActive(false).Destroy();
        ended(watchedOut);
    }
}
