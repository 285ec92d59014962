namespace Fluffins;

/// <summary>The save store's record of which hints are over.</summary>
public static class HintFlags
{
    public const string Chest = "IsChestTutorialComplete";
    public const string Shop = "IsShopTutorialComplete";
    public const string GoToShop = "IsGoToShopTutorialComplete";

    public static bool IsSet(string flag) => DataStorage.Get(flag, false);

    public static void Set(string flag) => DataStorage.Set(flag, true, instantSave: true);
}
