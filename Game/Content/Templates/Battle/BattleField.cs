using static Fluffins.Content.BattleTuning;

namespace Fluffins.Content;

/// <summary>The place of a battle, as the battle and its tutorial share it: camera, backdrops, lanes, portals and boss.</summary>
public static class BattleField
{
    private const float Horizon = 4.3f, BossScale = 1.25f;

    // The runner's landscape is shown further off: smaller, and with its ground line on this horizon.
    private const float LandscapeScale = 0.56f, LandscapeGround = -5.6f;

    private static readonly Vector2 BossPlace = new(12.05f, -2.9f);

    /// <summary>It shows 32 by 18 units at the least, whatever the screen's shape.</summary>
    public static Camera Camera()
    {
        var camera = new SceneObject("GameCamera").Add(new Camera { IsMain = true, Size = 9, LayerMask = Layers.GameView });
        camera.Owner.Add(new CameraSizeController { mainCamera = camera, defaultCameraWidth = 15.99f });
        return camera;
    }

    /// <summary>Inactive, until a director picks its world.</summary>
    public static SceneObject Backdrop(WorldLook look)
    {
        var root = new SceneObject($"{look.World}Backdrop").Inactive();
        root.Child("Sky").At(0, 2).Add(new Sprite(look.Art("Sky"), BattleOrder.Sky));
        var landscape = root.Child("Landscape").At(0, Horizon - LandscapeGround * LandscapeScale).Scaled(LandscapeScale);
        foreach (var (i, layer) in look.Layers.Index())
        {
            var strip = new TiledSprite(look.Art(layer.Picture), BattleOrder.Sky + 1 + i);
            strip.Size *= new Vector2(2, 1);
            landscape.Child(layer.Picture).At(-strip.Size.X / 2, layer.Bottom).Add(strip);
        }

        root.Child("Ground").At(0, Horizon).Add(new Sprite($"Battle/{look.World}/Ground", BattleOrder.Ground));
        root.Child("Rock").At(BossPlace).Add(new Sprite($"Battle/{look.World}/Rock", BattleOrder.Lane));
        look.Ambience?.Invoke(root);
        return root;
    }

    /// <summary>The four lanes with their closed portals, each in its hero's colour.</summary>
    public static Portals Lanes()
    {
        var root = new SceneObject("Lanes");
        return root.Add(new Portals
        {
            portalsAnimation = [.. LineY.Select((y, line) => Lane(root.Child($"Lane{line}").At(PortalX, y), line))],
            lazer = root.Child("Laser").At(-1, 0).Inactive().With(new Sprite("Battle/Laser", BattleOrder.Shot)),
        });
    }

    public static SuperBoss Boss()
    {
        var root = new SceneObject("Boss").At(BossPlace);
        return root.Add(new SuperBoss
        {
            superMonsters =
            [
                .. Enum.GetNames<LevelManager.Monsters>().Select(name =>
                    root.Child(name).Scaled(BossScale).Inactive().Add(new Skeleton($"Bosses/{name}", order: BattleOrder.Boss))),
            ],
            idleAnimations = ["Idle", "Idle2"],
            minChangeAnimationTime = 3,
            maxChangeAnimationTime = 7,
        });
    }

    private static Skeleton Lane(SceneObject lane, int line)
    {
        var colour = (Bulets.BulletsType)line;
        lane.Add(new Sprite($"Battle/Lane{colour}", BattleOrder.Lane));
        return lane.Child("Portal").Add(new Skeleton($"Battle/Portal{colour}", order: BattleOrder.Portal + line));
    }
}
