namespace Fluffins.Content;

/// <summary>The hub's two hints: towards the very first level, and towards the shop after it.</summary>
public static class HubHints
{
    public static void Build(CaptainBridgeManager bridge, Button shop)
    {
        var root = new SceneObject("Hints");
        HintFinger.DrawAt(LevelSelectScene.ScreenOrder + 5);
        var spot = shop.Owner.Mark(Anchor.Center, -22, -14);
        var toShop = root.Add(new GoToShopTutorial { fingerPosition = spot, captainBridgeManager = bridge });
        shop.OnClick(toShop.CheckTutorialComplete);

        // On the button itself, so that it comes and goes with the page.
        var hand = bridge.adventureJournal.pages[0].levelButton.Owner.Mark(Anchor.Center, 28, -14).Owner.Inactive()
            .With(new SkeletonImage { TakesTouches = false }).With(new Skeleton("Finger", "Tap"));
        var onJournal = root.Add(new FingerOnJournal { finger = hand });
        if (!Preferences.Has(LevelKeys.SelectedLevel)) root.Add(new BuiltWhenShown(onJournal.FingerShow));
    }
}
