/*
 * Pictures the hidden menu from its entry gate to its error overlay, and the animation test scene
 * running on freshly packed bundles. The menu visit first cancels at the gate and returns to the
 * main menu, then opens the menu for good. The overlay is reached through Test Helper, once the
 * menu is closed.
 */
using Fluffins.BundlePacker;

namespace Fluffins.Playtest;

/// <summary>The hidden menu with its overlay, and the developers' scene with bundles from a local folder.</summary>
internal static class DeveloperShots
{
    public static void HiddenMenu(Player player, Photographer photographer)
    {
        player.Launch();
        player.WaitForAdverts();
        player.Knock();
        player.Tap("InputField");
        player.Type("73");
        photographer.Take("Gate");
        player.TapCaption("Cancel");
        player.WaitForScene(Scenes.MainMenu);

        player.OpenHiddenMenu();
        photographer.Take("Window");
        player.TapCaption("Rewarded");
        player.WatchAdvert();
        player.TapCaption("ValidateAd");
        player.Seconds(1);
        photographer.Take("Adverts");

        player.TapCaption("Test Helper");
        player.TapCaption("Close");
        player.Seconds(2);
        Log.Error("An error for the picture");
        // Must match part of the message logged just above, so the two texts change together.
        player.ExpectError("for the picture");
        player.Frame();
        photographer.Take("Overlay");
        var button = player.The<HiddenInformation.TestHelper>().mainBtnRect;
        // Aims one button height from the button's centre along Y, which is half a height beyond
        // its edge.
        player.TapOverlay(button.Center + new Vector2(0, button.Height));
        player.Frame();
        photographer.Take("Errors");
    }

    public static void Bundles(Player player, Photographer photographer)
    {
        // Lives until the method returns, so the bundles stay on disk through both pictures.
        using var server = new TempFolder();
        Packer.Write(player.Host.AssetFolder, server.Path);
        player.UseBundles(server.Path + "/");
        player.Launch(Scenes.TestAnimationsScene);
        player.Hit(Key.E);
        player.Seconds(1);
        photographer.Take("Workbench");

        Languages.SetLanguage(Languages.GetNextLanguage());
        player.Frame();
        photographer.Take("LanguageChange");
    }
}
