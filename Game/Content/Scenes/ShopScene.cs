/*
 * Builds the shop and wires its controllers together on one "Director" object. The room and the
 * coin counter come first, then the carousels and hero icons that ShopManager needs, then the
 * chest, the popups and the tutorial hint. The exit button is shared: ShopUIManager lists it among
 * the main buttons, the hint points at it, and its clicks go to both Leave and the hint. Two green
 * buttons open one video popup, whose coin reward starts a flight of coins towards the counter.
 */
namespace Fluffins.Content;

/// <summary>The shop: the hero between its outfits and its guns, the five icons above, and the chest of skins below.</summary>
public static class ShopScene
{
    /// <summary>
    /// Drawing order from back to front. The gaps leave room in between: the hint finger takes 15,
    /// above the controls and below the chest.
    /// </summary>
    private const int ControlsOrder = 10, ChestOrder = 20, PopupOrder = 30, DoorsOrder = 40;

    /// <summary>
    /// Indexed by the number of the HeroType, so it needs one entry per hero, in the enum's order.
    /// </summary>
    private static readonly Hue[] HeroHues = [Hue.Blue, Hue.Orange, Hue.Pink, Hue.Yellow, Hue.Green];

    public static void Build()
    {
        var camera = ShopRoom.Camera();
        var screen = Widgets.Screen("Controls", ControlsOrder, camera);
        var set = ShopRoom.Set(screen);
        ShopRoom.Scenery(set, screen);
        ShopRoom.Hero(set);

        var counter = screen.CoinCounter().Sized(210, 72).Pinned(Anchor.TopRight, -170, -62);
        var director = new SceneObject("Director");
        var bodies = ShopCarousels.Bodies(screen);
        // The arguments are evaluated first, so the money manager, the gun carousel and all hero
        // icons exist before ShopManager joins the director.
        var shop = director.Add(new ShopManager
        {
            moneyManager = director.Add(new MoneyManager { moneyPanel = counter }),
            bodySkinsPanel = bodies,
            gunSkinsPanel = ShopCarousels.Guns(screen),
            heroIcons = [.. HeroView.Types.Select(hero => Icon(screen, hero))],
            skinMoveTime = 0.35f,
            skinMoveEasing = Ease.OutCubic,
            buttonsInSkinMoveTime = 0.15f,
            buttonsInSkinMoveEasing = Ease.Linear,
        });
        var chest = ShopRewards.Chest(screen, set, camera, ChestOrder);

        var exit = screen.RoundButton("Back", name: "Exit").Pinned(Anchor.TopLeft, 66, -66).OnClick(Leave);

        var popups = Widgets.Screen("Popups", PopupOrder, camera);
        // VideoOffers runs while this list is being filled, and so creates the video popup, the
        // coin pool and the coin flight as well as the two buttons it returns.
        director.Add(new ShopUIManager
        {
            panels = [ApplyBuyPanel(popups, shop)],
            menuShowTime = [0.2f, 0.4f, 0.8f],
            mainShopButtons = [exit, .. VideoOffers(screen, popups, counter)],
        });

        HintFinger.DrawAt(ControlsOrder + 5);
        // The finger positions are ordered: body carousel, chest button, exit. ChestButton is
        // looked up by name at once, so it must already be on the screen, and renaming it would
        // break this line.
        var hint = director.Add(new ShopTutorial
        {
            fingerPositions =
            [
                bodies.Owner.Mark(Anchor.Center, 44, -140),
                screen.FindChild("ChestButton")!.Mark(Anchor.Center, -10, 16),
                exit.Owner.Mark(),
            ],
            bodySkinsPanel = bodies,
            doorsOnShop = ShopRoom.Doors(camera, DoorsOrder),
            chestOnShop = chest,
        });
        // Hint and exit button need each other: the hint marks the button's place, and the button
        // calls the hint. The button is therefore built first and gets this handler afterwards.
        exit.OnClick(hint.CheckTutorialComplete).Owner.With(new BackKeyButton()).Add(new ButtonExitShop { shopTutorial = hint });
    }

    private static void Leave() => SceneLoader.SwitchToScene(Scenes.LevelSelectScene);

    private static HeroIconInShop Icon(SceneObject screen, HeroType hero)
    {
        // Tiles stand 126 apart around hero number 2, shifted 10 to the left: hero 0 lies at -262,
        // hero 2 at -10, hero 4 at 242.
        var tile = screen.Box($"{hero}").Sized(104).Pinned(Anchor.Top, 126 * ((int)hero - 2) - 10, -76);
        var outline = tile.Art("UI/Panels/Highlight", "Outline").Stretched(-12);
        outline.Color = Look.Gold;
        tile.With(new Image($"UI/Buttons/Square{HeroHues[(int)hero]}")).Pressable(new Button { DisabledTint = Color.White });

        // The full-length picture, cut to head and shoulders.
        var body = tile.Box("Window").Stretched(new Edges(7, -14, 7, 14)).With(new Mask())
            .Art($"Heroes/{hero}/Cards/DefaultSkin", "Body");
        // The picture spans 1.26 window widths and 1.46 window heights. Its top stays at the
        // window's top, so the surplus 0.46 hangs out below, where the mask hides it.
        body.Stretched().Rect.SetAnchors(new(-0.12f, -0.46f), new(1.14f, 1));
        var data = SkinsDataManager.GetHeroData(hero);
        var icon = tile.Add(new HeroIconInShop
        {
            playerType = hero,
            sizeOnSelectState = new(120),
            changeSizeTime = 0.25f,
            outline = outline.Owner.Inactive(),
            bodySkinImage = body,
            gunSkinImage = tile.Art($"Heroes/Guns/Cards/{hero}", "Gun").Sized(84, 60).Pinned(Anchor.Bottom, 4, 6),
            bodySkins = [.. data.bodySkinDatas.Select(skin => skin.sprite)],
            gunSkins = [.. data.gunSkinDatas.Select(skin => skin.sprite)],
        });
        // Attached last, because the handler belongs to the icon, which is itself built from parts
        // of this tile.
        tile.Get<Button>().OnClick(icon.SelectHero);
        return icon;
    }

    private static Button[] VideoOffers(SceneObject screen, SceneObject popups, MoneyPanel counter)
    {
        // Shared by the pool and the flight, so that the coins prepared and the coins sent out
        // change together.
        const int CoinsInFlight = 10;
        var popup = ShopRewards.Popup(popups);
        new SceneObject("Pools").Add(new PoolManager
        {
            pools = [Treasure.Flyers("MonetsRewardedUI", "UI/Coin", CoinsInFlight, popups.Box("Flyers"))],
        });
        var flight = popups.Add(new FlyMonetsEffectUI
        {
            spawnPos = popup.Transform,
            movePos = counter.Owner.FindChild("Coin")!.Transform,
            monetsCount = CoinsInFlight,
            delayOnSpawns = 0.06f,
            moveTime = 0.6f,
            scaleTime = 0.2f,
            easing_X = Ease.InSine,
            easing_Y = Ease.InBack,
        });
        // The popup serves both offers, so the kind is checked: a chest reward starts no coin
        // flight.
        popup.Rewarded += kind =>
        {
            if (kind == RevardedType.Coin) flight.StartEffect();
        };

        return
        [
            Opener("MoreCoins", RevardedType.Coin).Pinned(Anchor.TopRight, -52, -62),
            Opener("MoreChests", RevardedType.Chest).Pinned(Anchor.BottomRight, -228, 62),
        ];

        Button Opener(string name, RevardedType kind)
        {
            var button = screen.RoundButton(name, Hue.Green, "Plus", 84).OnClick(() => popup.Show(kind));
            button.Owner.Add(new DisableIfNoADS());
            return button;
        }
    }

    // Skins are bought with one tap, so nothing asks for this confirmation at present.
    private static SceneObject ApplyBuyPanel(SceneObject popups, ShopManager shop)
    {
        // Starts inactive and at the UI manager's own Tiny scale. It is entry 0 of that manager's
        // panels.
        var window = popups.Window("ApplyBuyPanel", 520, 300, "buy_title").Scaled(ShopUIManager.Tiny).Inactive();
        window.Art("UI/Coins");
        window.RoundButton("Close").Pinned(Anchor.Bottom, 0, 10).OnClick(shop.CancelBuy);
        return window;
    }
}
