/*
 * Checks that each hero's owned and worn skins survive a restart and that unknown names in the
 * save do no harm. UseCatalogue comes first in every run, since the stored names are matched
 * against its table. The first test writes in one run and reads in another over the same folder;
 * the second plants raw stored values.
 */
using static SkinsManagerSpace.BodySkinType;

namespace Fluffins.Tests;

public class SkinsDatabaseTests
{
    private const HeroType Pink = HeroType.PinkRescuer;

    [Fact]
    public void OwnedAndWornSkinsComeBackInOrderAfterARestart()
    {
        using var folder = new TempFolder();
        var setup = new Setup { DataFolder = folder.Path };
        Fresh.Run(setup, player =>
        {
            player.UseCatalogue();
            SkinsDataManager.OpenBodySkin(Pink, KnightSkin);
            SkinsDataManager.OpenBodySkin(Pink, BatDogSkin);
            SkinsDataManager.SetCurrentBodySkin(Pink, KnightSkin);
            // Fifty draws far outnumber the gun skins; the count of 6 expected after the restart
            // shows that repeated draws store no duplicates.
            for (var i = 0; i < 50; i++) SkinsDataManager.GetRandomGunSkin(Pink);
        });
        Fresh.Run(setup, player =>
        {
            player.UseCatalogue();
            var hero = SkinsDataManager.GetHeroData(Pink);
            // The order is that of opening, with the default first, so KnightSkin stays ahead of
            // BatDogSkin.
            Assert.Equal([DefaultSkin, KnightSkin, BatDogSkin], hero.openedBodySkins);
            Assert.Equal([AutobotSkin, IronDogSkin, KiborgSkin], hero.closedBodySkins);
            Assert.Equal((KnightSkin, 6), (hero.currentBodySkin, hero.openedGunSkins.Count));
            Assert.Equal([DefaultSkin], SkinsDataManager.GetHeroData(HeroType.BlueRescuer).openedBodySkins);
        });
    }

    [Fact]
    public void AStoredSkinThatTheTableLacksIsPassedOver() => Fresh.Run(player =>
    {
        player.UseCatalogue();
        DataStorage.SetArray("PinkRescuer.openedBodySkins", ["DefaultSkin", "WizardSkin", "KiborgSkin"]);
        DataStorage.Set("PinkRescuer.currentBodySkin", "WizardSkin");

        Assert.Equal([DefaultSkin, KiborgSkin], SkinsDataManager.GetHeroData(Pink).openedBodySkins);
        // A worn skin that cannot be found falls back to the default.
        Assert.Equal(DefaultSkin, SkinsDataManager.GetCurrentBodySkin(Pink));
    });
}
