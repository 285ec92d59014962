/*
 * Pictures the main menu, the story, the tour of the worlds and the journals. The steps are paced
 * by what the game itself does, such as a voice line heard or a control that can be tapped, with
 * short waits to let a movement reach the wanted pose. The journals visit also writes saved
 * progress before its launch, so that the books have something to show.
 */
namespace Fluffins.Playtest;

internal static class HubShots
{
    public static void ReachBridge(Player player)
    {
        player.Launch();
        player.EnterHub();
        player.SkipTour();
    }

    public static void Menu(Player player, Photographer photographer)
    {
        player.Launch();
        player.Seconds(0.4f);
        photographer.Take("Entrance");
        // While there is no dog the comparison with null is false, so the wait goes on until the
        // dog is past -14 and a bullet exists as well.
        player.Until(() => Stage.Find<MainMenuDog>()?.Transform.X > -14 && Stage.Find<BuletOnMenu>() is not null);
        player.Frames(3);
        photographer.Take("Chase");
        player.Tap("Settings");
        player.Seconds(0.7f);
        photographer.Take("Settings");
    }

    public static void Story(Player player, Photographer photographer)
    {
        player.Launch();
        player.TapWhenReady("Story");
        player.WaitForScene(Scenes.CustomInitScene);
        // The voices are listed in the order they are waited for. A line out of turn would leave
        // the wait below hanging on a voice that had already gone by.
        foreach (var (voice, name) in new[] { ("n-1", "Space"), ("n-2", "Faces"), ("n-3", "Base"), ("n-13", "Bridge") })
        {
            player.Until(() => player.Heard(voice));
            player.Seconds(2.6f);
            photographer.Take(name);
        }
    }

    public static void Tour(Player player, Photographer photographer)
    {
        player.Launch();
        player.EnterHub();
        foreach (var world in Scenery.Worlds)
        {
            // The voice number follows the world's value: 0 waits for n-36 and 3 for n-39.
            player.Until(() => player.Heard($"n-{36 + (int)world}"));
            player.Seconds(2);
            photographer.Take($"{world}");
        }

        // A journal that can be tapped is not enough: the tour has ended only when Skip can no
        // longer be tapped.
        player.Until(() => player.CanTap("JungleJournal") && !player.CanTap("Skip"));
        player.Seconds(1);
        photographer.Take("Bridge");
        player.Tap("NewGame");
        player.Seconds(0.7f);
        photographer.Take("NewGame");
    }

    public static void Journals(Player player, Photographer photographer)
    {
        (int Won, int Page, float Best)[] progress = [(8, 7, 88.4f), (5, 4, 131.7f), (3, 2, 204.2f), (0, 0, 0)];
        // The position in the list is the grade, so the first entry gives grade 0 eight wins, page
        // 7 and a best time of 88.4.
        foreach (var (grade, (won, page, best)) in progress.Index())
        {
            Preferences.SetInt(LevelKeys.CompleteCount(grade), won);
            Preferences.SetInt(LevelKeys.Page(grade), page);
            Preferences.SetFloat(LevelKeys.BestTime((LevelManager.Levels)page, (Journal.JournalGrade)grade), best);
        }
        Preferences.SetInt(LevelKeys.FinalBattleTutorialComplete, 1);
        LevelManager.RunnerTutorialComplete();
        player.Launch();
        player.EnterHub();
        foreach (var world in Scenery.Worlds)
        {
            player.OpenJournal((int)world);
            player.Seconds(0.5f);
            photographer.Take($"{world}Open");
            // Turns one page past the completed count: a count of 8 leads to page 9.
            player.TurnTo(LevelManager.Instance!.CompleteLevelsCountOnGradeForJournal + 1);
            photographer.Take($"{world}Locked");
        }

        player.ReturnFromWin(0);
        // Waits for the page number to change first, so that the 0.55 seconds are counted from the
        // turn and not from the return.
        player.Until(() => player.The<PageController>().pageNmbr == 1);
        player.Seconds(0.55f);
        photographer.Take("Turning");
        player.Until(() => player.Heard("Zamok"));
        player.Seconds(0.8f);
        photographer.Take("Unlock");
        player.TapWhenReady("OpenBook/Level");
        player.Seconds(0.85f);
        photographer.Take("LevelStart");
    }
}
