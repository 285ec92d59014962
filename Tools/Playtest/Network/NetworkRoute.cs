namespace Fluffins.Playtest;

/// <summary>
/// Where the watched game is taken, by clicks in its window: each leg is one start of the executable. The first starts where a
/// player starts, on the title screen of a new game; the others start in a scene that a new player would reach only after a
/// level's worth of play, to keep the watch short.
/// </summary>
internal static class NetworkRoute
{
    public sealed record Leg(string Name, string[] Words, Action<XScreen> Play);

    public static readonly Leg[] Legs =
    [
        new("the title screen, an advert from the hidden menu, the journals' tour, the hub, a journal and a level", [], TitleToLevel),
        new("the shop and a rewarded advert", ["--scene", nameof(Scenes.Shop)], ShopAndAdvert),
        new("a battle", ["--scene", nameof(Scenes.FinalBattle)], Battle),
    ];

    private const string Light = "F0F3FC";

    private static void TitleToLevel(XScreen screen)
    {
        screen.AwaitLook("the title screen", 640, 445, Light);
        screen.AwaitLook("the hidden menu's gate", 20, 20, "8C3939", between: () => Repeat(6, () => screen.Click(50, 670)));
        screen.Click(640, 300);
        screen.Keys("BackSpace", "BackSpace", "BackSpace", "BackSpace", "7", "3", "5", "1");
        screen.Click(640, 395);
        screen.AwaitLook("the hidden menu", 20, 710, "003535");
        screen.Click(470, 226);
        screen.AwaitLook("the hidden menu's adverts", 30, 372, "424D65");
        screen.Click(208, 405);
        ShowAdvert(screen);
        screen.AwaitLook("the hidden menu, again", 20, 710, "003535");
        screen.Click(1100, 226);
        screen.AwaitLook("the title screen, again", 640, 445, Light);
        screen.Click(640, 445);
        screen.AwaitLook("the journals' tour", 1205, 645, Light);
        Thread.Sleep(500);
        screen.Click(1205, 645);
        screen.AwaitLook("the hub", 260, 350, "84D539");
        screen.Click(260, 350);
        screen.AwaitLook("the first journal", 870, 540, "EFF2FC");
        screen.Click(870, 540);
        screen.AwaitLook("the runner's lesson", 1088, 85, "F37925");
        Thread.Sleep(1000);
        screen.Click(1088, 85);
        screen.AwaitLook("the level", 1150, 640, "EA4D4D");
        Repeat(6, () =>
        {
            screen.Keys("w");
            Thread.Sleep(500);
        });
    }

    private static void ShopAndAdvert(XScreen screen)
    {
        screen.AwaitLook("the shop", 65, 65, "F1F4FD");
        // Started straight in the shop, the game readies its adverts a moment after the first picture.
        Thread.Sleep(3000);
        screen.Click(505, 75);
        screen.Click(375, 365);
        screen.Click(1228, 62);
        screen.AwaitLook("the offer of a gift for a video", 940, 150, "F1F4FC");
        screen.Click(560, 540);
        ShowAdvert(screen);
        Thread.Sleep(1000);
    }

    private static void Battle(XScreen screen)
    {
        screen.AwaitLook("the battle", 1213, 65, "55AEF4");
        Repeat(3, () => Array.ForEach([250, 375, 500, 625], lane =>
        {
            screen.Click(600, lane);
            Thread.Sleep(300);
        }));
    }

    // The card is let run for a while, so that whatever it does while it shows is watched too.
    private static void ShowAdvert(XScreen screen)
    {
        screen.AwaitLook("an advert's card", 1205, 100, "E64147");
        Thread.Sleep(3000);
        screen.Click(1205, 78);
    }

    private static void Repeat(int times, Action action)
    {
        for (var time = 0; time < times; time++) action();
    }
}
