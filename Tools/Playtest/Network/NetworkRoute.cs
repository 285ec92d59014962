namespace Fluffins.Playtest;

/// <summary>
/// Where the watched game is taken, by clicks in its window: each leg is one start of the executable. The first starts where a
/// player starts, on the title screen of a new game; the others start in a scene that a new player would reach only after a
/// level's worth of play, to keep the watch short.
/// </summary>
internal static class NetworkRoute
{
    public sealed record Leg(string Name, string[] Words, Action<XScreen, GameOutput> Play);

    public static readonly Leg[] Legs =
    [
        new("the title screen, an advert from the hidden menu, the journals' tour, the hub, a journal and a level", [], TitleToLevel),
        new("the shop and a rewarded advert", ["--scene", nameof(Scenes.Shop)], ShopAndAdvert),
        new("a battle", ["--scene", nameof(Scenes.FinalBattle)], Battle),
    ];

    private const string Light = "F0F3FC";

    // Pauses between a hero's jumps and between taps on the lanes: they pace the fingers, and wait for nothing.
    private const int JumpMilliseconds = 500, TapMilliseconds = 300;

    private static void TitleToLevel(XScreen screen, GameOutput output)
    {
        screen.AwaitLook("the title screen", 640, 445, Light);
        screen.AwaitLook("the hidden menu's gate", 20, 20, "8C3939", between: () => Repeat(6, () => screen.Click(50, 670)));
        screen.Click(640, 300);
        screen.Keys("BackSpace", "BackSpace", "BackSpace", "BackSpace", "7", "3", "5", "1");
        screen.Click(640, 395);
        screen.AwaitLook("the hidden menu", 20, 710, "003535");
        screen.Click(470, 226);
        screen.AwaitLook("the hidden menu's adverts", 30, 372, "424D65");

        // The game makes its advert manager some seconds after it starts, and refuses every advert until then.
        output.AwaitLine("the advert manager", AdsManager.ReadyNotice);
        screen.Click(208, 405);
        screen.AwaitLook("an interstitial's card", 1205, 100, AdvertClose);
        screen.Click(1205, 78);
        screen.AwaitLook("the hidden menu, again", 20, 710, "003535");
        screen.Click(1100, 226);
        screen.AwaitLook("the title screen, again", 640, 445, Light);
        screen.Click(640, 445);

        // The button to skip the tour grows in; its orange rim shows when it has.
        screen.AwaitLook("the journals' tour's button, grown", 1240, 645, "F78C2D");
        screen.Click(1205, 645);
        screen.AwaitLook("the hub", 260, 350, "84D539");

        // The first journal is green in the tour as well; the star bars below the journals show only in the hub.
        screen.AwaitLook("the hub's star bars", 120, 612, "3794F0");
        screen.Click(260, 350);
        screen.AwaitLook("the first journal", 870, 540, "EFF2FC");
        screen.Click(870, 540);

        // Exact once the lesson's scene has faded in.
        screen.AwaitColour("the runner's lesson, faded in", 1088, 85, "F37925");
        screen.Click(1088, 85);
        screen.AwaitLook("the level", 1150, 640, "EA4D4D");
        Repeat(6, () =>
        {
            screen.Keys("w");
            Thread.Sleep(JumpMilliseconds);
        });
    }

    private static void ShopAndAdvert(XScreen screen, GameOutput output)
    {
        screen.AwaitLook("the shop", 65, 65, "F1F4FD");

        // The shop takes taps once its doors have slid open; their last edges leave the screen's sides as they finish.
        screen.AwaitColour("the shop's left door, gone", 0, 65, "5945B6");
        screen.AwaitColour("the shop's right door, gone", 1279, 65, "5945B6");
        screen.Click(505, 75);
        screen.AwaitLook("the second hero's outfit", 190, 400, "F78D2E");
        screen.Click(375, 365);
        screen.AwaitLook("the next outfit", 190, 400, "8651D4");
        screen.Click(1228, 62);
        screen.AwaitLook("the offer of a gift for a video", 940, 150, "F1F4FC");
        output.AwaitLine("the advert manager", AdsManager.ReadyNotice);
        screen.Click(560, 540);

        // Watched to its end, the card closes itself and the shop shows again with the gift.
        screen.AwaitLook("a rewarded advert's card", 1205, 100, AdvertClose);
        screen.AwaitLook("the shop, after the rewarded advert", 65, 65, "F1F4FD");
    }

    private static void Battle(XScreen screen, GameOutput output)
    {
        screen.AwaitLook("the battle", 1213, 65, "55AEF4");
        Repeat(3, () => Array.ForEach([250, 375, 500, 625], lane =>
        {
            screen.Click(600, lane);
            Thread.Sleep(TapMilliseconds);
        }));
    }

    private const string AdvertClose = "E64147";

    private static void Repeat(int times, Action action)
    {
        for (var time = 0; time < times; time++) action();
    }
}
