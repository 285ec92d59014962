/*
 * Lists the clips, skins, pictures, sounds and texts that must ship, for ShippedContentTests to
 * compare with what is there. Names that follow an enum, a range of numbers or a shipped folder
 * are generated by Named, Numbered and Under, and the rest are written out. Clip and skin names
 * are compared letter for letter, so an odd spelling such as "ShowUo" has to stay the same here
 * and in the art.
 */
using Fluffins.Desktop;

namespace Fluffins.Tests;

/// <summary>What the scripts ask for by name in the middle of play, where merely building a scene would not miss it.</summary>
internal static class WantedContent
{
    /// <summary>Each clip is followed by all its events in their order, as in "FireTop:Fire:FireEnd".</summary>
    public static IEnumerable<(IEnumerable<string> Names, string Clips, IEnumerable<string> Skins)> Skeletons =>
    [
        (Named<HeroType>("Heroes/"), """
            fly Idle Jump RunBottom RunTop JumpBottom JumpTop JumpIdleBottom JumpIdleTop flyBottom flyTop
            LandingBottom:LandingEnd LandingTop FireTop:Fire:FireEnd Death EpicDeathStart EpicDeath
            IdleFire:Fire:FireEnd Happy1 Happy2 Happy3 MenuFire:Fire Fire3:Fire LookAround GunTwirl
            """, Named<BodySkinType>()),
        (["Heroes/GreenRescuer"], "Idle1:End Idle2:End Idle3:End LazerCall", []),
        (["Heroes/Effects/Shield"], "Enable Idle Disable", []),
        (["Heroes/Effects/Shadow"], "Idle Hide Bouncy", []),
        (["Heroes/Effects/Beam", .. Under("Battle/Portal")], "Show Idle Hide", []),
        (["Heroes/Effects/Smoke", .. Under("Heroes/Effects/Fire"), .. Under("Heroes/Effects/Hit")], "Go", []),
        (Under("Monsters/"), "Move Move2 Move3 Idle Idle2 Idle3 PushBack Death", []),
        (Named<LevelManager.Monsters>("Bosses/"), "Idle Idle2:IdleEnd Hit:Hit Death", Numbered("Grade", 1, 4)),
        (["Obstacles/AliveMonster"], "idle1 idle2 death2", ["Jungle", "Desert", "Volcano"]),
        (["Obstacles/FlyMonster"], "idle death", Worlds),
        (["Obstacles/Icicles", "Obstacles/Kaktus", "Obstacles/Minecart"], "Idle Crash", []),
        (["Obstacles/Bush"], "Idle1 Crash", []),
        (["Obstacles/Lians"], "Idle2 Down", []),
        (["Obstacles/SnowMan"], "Idle2 AttackPower Destroy", []),
        (["Obstacles/SnowBall"], "Move Crash", []),
        (["Runner/Ending"], "WellDoneShow WellDoneIdle GameOverShow GameOverIdle", []),
        (["Chests/Level", "Chests/Daily"], "Idle WaitForOpen ShowChest OpenChest CloseChest", []),
        (["Chests/Skins"], "Idle Idle2 ChestOpening:ShowSkin ChestOpened", []),
        (["Hub/Planet"], "Idle", Numbered("Planet", 1, 4)),
        (["Hub/Lock"], "Idle Rattle Unlock", []),
        (["Logo"], "ShowUo Idle Click", []),
        (["Finger"], string.Join(' ', Named<FingerAnimations>().Except(["None"]).Concat(Named<RotationType>("Twist_"))), []),
    ];

    /// <summary>
    /// Pairs each hero with each body skin, which gives paths made of Heroes/, the hero, /Cards/
    /// and the skin.
    /// </summary>
    public static IEnumerable<string> Pictures =>
        Named<HeroType>("Heroes/").SelectMany(hero => Named<BodySkinType>($"{hero}/Cards/"));

    /// <summary>
    /// The names are relative to Sounds/NonLanguage/, which SoundProblems puts in front of them.
    /// </summary>
    public static IEnumerable<string> MusicAndEffects =>
    [
        "MenuMusic", "epic", "fon myzika levels", "ShopBacgroundMusic", .. Numbered("Fon Gameplay Musik ", 1, 6),
        .. Numbered("Shot", 0, 5), .. Numbered("sobaka ", 1, 5), .. Numbered("Monster Death ", 1, 4),
        "prichok", "JetPack", "lazer", "Pobeda", "moneta", "magnit", "2x", "Shit", "PickUpChest", "Kystu", "Xlop", "Led 7",
        "Blaster_Fire", "Vistrel 3", "Portarl", "Perelet", "boom", "kniga", "Zamok", "JournalGradeIconsShow", "NextJournal",
        "NextSkin", "ChangeBodySkin", "ChangeGunSkin", "ChangeHero", "ShopSmogSound", "OpenChest", "MonetSound", "FlyEffect",
        "Button - Click", "Toggle", "PanelOpen", "PanelClose", "Denied", "Star", "Purchase",
    ];

    /// <summary>
    /// Gives n-1 to n-6 and n-9 to n-41, 6 + 33 = 39 lines, each wanted in both tongues; n-7 and
    /// n-8 are not asked for.
    /// </summary>
    public static IEnumerable<string> Voices => [.. Numbered("n-", 1, 6), .. Numbered("n-", 9, 41)];

    /// <summary>
    /// These keys are checked even if no label in a scene or template carries them, since
    /// TextProblems gets them together with the keys found there.
    /// </summary>
    public static IEnumerable<string> TextKeys =>
    [
        "quit_dialogue", "push_openchest", "new_game_question", "link_toast", "advert_placeholder", "tip_title",
        .. Tip.All.Select(tip => tip.TextKey),
        .. Quality.Names.Select(level => "quality_" + level.ToLowerInvariant()),
    ];

    /// <summary>
    /// The skins that FlyMonster must have. AliveMonster names its three itself, as no Winter skin
    /// is asked of it.
    /// </summary>
    private static IEnumerable<string> Worlds => ["Jungle", "Winter", "Desert", "Volcano"];

    /// <summary>
    /// Reading the names from the enum means that a new member at once demands its art, and a
    /// renamed one a renamed file.
    /// </summary>
    private static IEnumerable<string> Named<T>(string prefix = "") where T : struct, Enum =>
        Enum.GetNames<T>().Select(name => prefix + name);

    /// <summary>
    /// Both ends are included: Numbered("Shot", 0, 5) counts 5 - 0 + 1 = 6 names, from Shot0 to
    /// Shot5.
    /// </summary>
    private static IEnumerable<string> Numbered(string prefix, int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(number => prefix + number);

    /// <summary>
    /// Starts from what ships, so it demands clips of the skeletons it finds, not that a certain
    /// one exists; a prefix that matches nothing asks for nothing. "Battle/Portal" has no closing
    /// slash and so also takes longer names that begin that way.
    /// </summary>
    private static IEnumerable<string> Under(string prefix) => SkeletonData.Shipped().Where(name => name.StartsWith(prefix));
}
