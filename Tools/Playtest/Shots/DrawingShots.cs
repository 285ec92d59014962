/*
 * Pictures the showroom scene, built directly with no game launch, first as it starts and then at
 * quality level 0.
 */
using Fluffins.Content;

namespace Fluffins.Playtest;

internal static class DrawingShots
{
    public static void Visit(Player player, Photographer photographer)
    {
        ShowroomScene.Build();
        player.Seconds(1.5f);
        photographer.Take("Showroom");
        Quality.SetLevel(0);
        player.Seconds(3);
        photographer.Take("LowQuality");
    }
}
