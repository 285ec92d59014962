/*
 * Pairs each subject's name with the method that draws it; Program looks the names up here and
 * runs the methods.
 */
namespace Fluffins.ArtMaker;

/// <summary>Everything the tool can draw, by the name given on the command line.</summary>
internal static class Subjects
{
    /// <summary>
    /// Keys must differ by more than case, because Program copies them under a comparer that
    /// ignores it.
    /// </summary>
    public static readonly Dictionary<string, Action> All = new()
    {
        ["UI"] = SkinArt.Draw,
        ["Finger"] = FingerRig.Draw,
        ["Monsters"] = MonsterArt.Draw,
        ["Bosses"] = BossRig.DrawAll,
        ["Heroes"] = HeroArt.Draw,
        ["Guns"] = GunArt.Draw,
        ["Chests"] = ChestRig.DrawAll,
        ["Shop"] = ShopArt.Draw,
        ["HeroEffects"] = HeroEffects.Draw,
        ["Battle"] = BattleArt.Draw,
        ["Runner"] = RunnerArt.Draw,
        ["Worlds"] = WorldArt.DrawAll,
        ["Obstacles"] = ObstacleRig.DrawAll,
        ["Hub"] = HubArt.Draw,
    };
}
