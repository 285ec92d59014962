/*
 * Lists the visits that make up the full set of pictures, pairing each group's name with the
 * method that drives it. A visit receives a player and a photographer and does its own launching
 * or scene building, so groups do not lean on one another's state.
 */
namespace Fluffins.Playtest;

/// <summary>One visit to a fresh application, which takes pictures as it goes.</summary>
internal sealed record ShotGroup(string Name, Action<Player, Photographer> Visit);

/// <summary>Every screen and panel of the game has its picture taken by one of these.</summary>
internal static class ShotList
{
    /// <summary>
    /// World and Fight are called here but only return the visit, so building this list runs no
    /// game. The runner worlds are plain numbers, and their order must agree with the group names:
    /// 0 is Jungle and 3 is Volcano. Picture names such as Pause recur between groups, so the
    /// group's name is needed to tell them apart.
    /// </summary>
    public static readonly ShotGroup[] Groups =
    [
        new("Drawing", DrawingShots.Visit),
        new("Loading", LoadingShots.Visit),
        new("RunnerJungle", RunnerShots.World(0)),
        new("RunnerWinter", RunnerShots.World(1)),
        new("RunnerDesert", RunnerShots.World(2)),
        new("RunnerVolcano", RunnerShots.World(3)),
        new("RunnerPanels", RunnerShots.Panels),
        new("BattleJungle", BattleShots.Fight(LevelManager.WorldType.Jungle)),
        new("BattleWinter", BattleShots.Fight(LevelManager.WorldType.Winter)),
        new("BattleDesert", BattleShots.Fight(LevelManager.WorldType.Desert)),
        new("BattleVolcano", BattleShots.Fight(LevelManager.WorldType.Volcano)),
        new("BattleWin", BattleShots.Win),
        new("BattleLoss", BattleShots.Loss),
        new("Menu", HubShots.Menu),
        new("Story", HubShots.Story),
        new("Tour", HubShots.Tour),
        new("Journals", HubShots.Journals),
        new("TutorialRunner", TutorialShots.Runner),
        new("TutorialBattle", TutorialShots.Battle),
        new("TutorialHints", TutorialShots.Hints),
        new("Panels", PanelShots.Visit),
        new("Services", ServiceShots.Visit),
        new("HiddenMenu", DeveloperShots.HiddenMenu),
        new("Bundles", DeveloperShots.Bundles),
        new("Heroes", HeroShots.Visit),
        new("Shop", EconomyShots.Shop),
        new("DailyChest", EconomyShots.DailyChest),
        new("LevelChests", EconomyShots.LevelChests),
    ];
}
