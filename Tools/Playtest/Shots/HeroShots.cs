/*
 * Sets up a bare scene with a camera, two rows of heroes and a few loose effects, and takes one
 * picture of it. No game scene is launched, so whatever the picture shows is placed here by hand.
 */
namespace Fluffins.Playtest;

/// <summary>The heroes as the game draws them at the runner's size: both tracks playing, with guns and effects.</summary>
internal static class HeroShots
{
    /// <summary>
    /// Each entry makes one column. Skin and Gun dress only the lower hero, while Bottom and Top
    /// name the clips that both heroes play.
    /// </summary>
    private static readonly (string Colour, string Skin, string Gun, string Bottom, string Top)[] Cast =
    [
        ("Green", "KiborgSkin", "GreenGreySkin", "RunBottom", "RunTop"),
        ("Yellow", "KnightSkin", "RedSkin", "JumpIdleBottom", "JumpIdleTop"),
        ("Pink", "BatDogSkin", "PinkSkin", "flyBottom", "flyTop"),
        ("Orange", "AutobotSkin", "GreenSkin", "RunBottom", "RunTop"),
        ("Blue", "IronDogSkin", "GreyGreenSkin", "RunBottom", "FireTop"),
    ];

    public static void Visit(Player player, Photographer photographer)
    {
        new SceneObject("Camera").Add(new Camera { Size = 10.8f, Background = Color.Hex(0x8fdcf2) });
        foreach (var (index, (colour, skin, gun, bottom, top)) in Cast.Index())
        {
            // Columns stand 6.4 units apart, at -14, -7.6, -1.2, 5.2 and 11.6. The Shield and Beam
            // below repeat the first two by hand, so they must move with them.
            var x = -14 + 6.4f * index;
            Hero(new Vector2(x, 1), colour, "DefaultSkin", colour + "Rescuer", bottom, top);
            Hero(new Vector2(x, -9), colour, skin, gun, bottom, top);
        }
        Effect("Shield", "Idle", -14, 1);
        Effect("Beam", "Idle", -7.6f, 1);
        Effect("FireBlue", "Go", 14.9f, 4.1f);
        Effect("HitPink", "Go", 16, -2);
        new SceneObject("Bullet").At(17.5f, 4.1f).Add(new Sprite("Heroes/Effects/BulletBlue"));
        player.Seconds(0.15f);
        photographer.Take("Cast");
    }

    private static void Hero(Vector2 place, string colour, string skin, string gun, string bottom, string top)
    {
        var hero = new SceneObject(colour).At(place).Add(new Skeleton($"Heroes/{colour}Rescuer", bottom) { Skin = skin });
        // The skeleton already plays the bottom clip from its constructor. The top clip goes on
        // track 1, so that both run at once.
        hero.Hold("gun", hero.Owner.Child("Gun").Add(new Sprite("Heroes/Guns/" + gun))).Play(top, loop: true, track: 1);
    }

    private static void Effect(string name, string clip, float x, float y) =>
        new SceneObject(name).At(x, y).Add(new Skeleton("Heroes/Effects/" + name, clip, order: 1));
}
