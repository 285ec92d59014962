namespace Fluffins.Content;

/// <summary>What both chest panels are made of: the dimmed background, the chests, the counter and the loot.</summary>
internal sealed class ChestPanelParts
{
    private const int CoinsInFlight = 16;

    private readonly SceneObject stage;

    public ChestPanelParts(string name, Camera camera, int order, PoolManager pools, int coins)
    {
        Screen = Widgets.Screen(name, order, camera);
        // The dimmed hub, the glow and the rays are one turning layer, so that the screen is filled once for them all. Like a
        // dimmer, it stops fingers; turned, it still covers every corner, and it grows for a window wider or taller than usual.
        var background = Screen.Art("UI/Effects/ChestBackdrop", "Background").Sized(1900).Pinned(Anchor.Center, 0, -60);
        (background.TakesTouches, background.Alpha) = (true, 0);
        background.Owner.With(new EndlessRotation { current_speed = new(0, 0, -0.5f) }).With(new TurningCover());

        // A picture so large is painted only when asked for; asked now, as the scene is built, the panel need not wait for it.
        Picture.Need(background.Picture);
        Fade = background.Owner.Inactive().Add(new FadeScreenController
        {
            fadingImage = background,
            fadingTime = 0.35f,
            fadingEase = Ease.OutQuad,
            // Wholly faded in, the backdrop is solid, so the scene beneath need not be drawn.
            targetFadeValue = 1,
        });

        Panel = Screen.Box("Panel").Inactive();
        Scenery = Panel.Box("Scenery");
        Stardust();
        stage = Panel.Box("Chests");

        var coinView = Panel.Box("CoinLoot").Sized(0).Inactive();
        var generator = Panel.Add(new LootGenerator
        {
            lootMonets = CoinLoot(coinView, coins, Counter(name, coinView)),
            lootOfSkins = SkinLoot(),
        });
        Loot = Panel.Add(new LootManager { lootGenerator = generator });
        pools.pools.Add(Treasure.Flyers("Monets", "UI/Coin", CoinsInFlight, Screen.Box("Flyers")));
    }

    public SceneObject Screen { get; }

    /// <summary>Inactive until the chests are due.</summary>
    public SceneObject Panel { get; }

    /// <summary>The part of the panel that lies behind the chests.</summary>
    public SceneObject Scenery { get; }

    public FadeScreenController Fade { get; }

    public LootManager Loot { get; }

    /// <summary>Lets the triggers of a chest play its skeleton's clips of the same names.</summary>
    /// <param name="shownTo">The clip that follows its entrance.</param>
    public static ChestAnimationController Animate(Skeleton figure, string shownTo = "Idle")
    {
        var controller = figure.Owner.Add(new ChestAnimationController());
        AnimatorClip[] clips =
        [
            Clip("Idle", loops: true),
            Clip("WaitForOpen", loops: true),
            Clip("ShowChest") with { Next = shownTo },
            Clip("OpenChest"),
            Clip("CloseChest"),
        ];
        controller.chestAnimator = figure.Owner.Add(new Animator(clips));
        foreach (var clip in clips) controller.chestAnimator.OnTrigger(clip.Name);
        return controller;

        AnimatorClip Clip(string clip, bool loops = false) => new(clip, figure.Data.LengthOf(clip), _ =>
        {
            if (figure.Current()?.Name != clip) figure.Play(clip, loops);
        })
        {
            Loops = loops,
            WhenEnded = () => controller.OnComplete(clip),
        };
    }

    public ChestBase Chest(string name, string kind, float x, float scale = 1)
    {
        const float Feet = -158;
        Scenery.Art("Chests/Stand").Pinned(Anchor.Center, x, Feet - 14 * scale).Owner.Scaled(scale);
        var box = stage.Box(name).Sized(290 * scale, 260 * scale).Pinned(Anchor.Center, x, Feet + 130 * scale).Inactive();
        var figure = box.ChestFigure(kind, scale);
        var padlock = box.Box("Lock").Sized(150).Pinned(Anchor.Center, 0, -20).Inactive();
        padlock.Art("UI/Buttons/Video").Sized(132);
        padlock.Art("UI/Lock").Sized(64, 72).Pinned(Anchor.Center, 58, -44);
        padlock.Add(new ButtonAnimations { button = padlock.Transform, scale = 1.1f, speed = 0.6f });
        return box.Add(new ChestBase { animationController = Animate(figure, shownTo: "WaitForOpen"), lockImage = padlock });
    }

    private void Stardust() => Scenery.Emitter("Stardust").Add(new Particles("UI/Effects/Sparkle")
    {
        Burst = 10,
        Rate = 6,
        Duration = 3,
        Loops = true,
        Area = new(1400, 800),
        Life = new(1.5f, 3),
        Speed = new(8, 30),
        Cone = 40,
        Size = new(16, 44),
        FadeIn = 0.3f,
        Palette = [Look.Gold, Color.White],
    });

    private CoinsPanel Counter(string name, SceneObject coinView)
    {
        var pill = Panel.Plate("Counter", "Pill", 240, 76).Pinned(Anchor.TopRight, -170, -70);
        var coin = pill.Art("UI/Coin").Sized(80).Pinned(Anchor.Left, 30);
        return pill.Add(new CoinsPanel
        {
            coinsInfoPanel = pill.Transform,
            coinsText = pill.Numerals("Count", height: 50, gold: true).Stretched(new Edges(76, 8, 22, 8)),
            _isMovableBackgroung = true,
            _backgroundTransform = coinView.Transform,
            coinsOfChestEffect = pill.Add(new CoinsOfChestEffect
            {
                movePos = coin.Transform,
                spawnPos = new SceneObject(name + "CoinSpawn").With(new Follower(coinView.Transform)).Transform,
                monetsCount = CoinsInFlight,
                delayOnSpawns = 0.06f,
                moveTime = 0.6f,
                scaleTime = 0.2f,
                easing_X = Ease.InSine,
                easing_Y = Ease.InBack,
            }),
        });
    }

    private static LootInChestMonets CoinLoot(SceneObject view, int coins, CoinsPanel counter)
    {
        var prize = view.Box("Prize").Sized(0).Pinned(Anchor.Center, 0, 60);
        prize.Sunburst(420).Pinned(Anchor.Center, 0, 50);
        var flash = Flash(prize);
        prize.Confetti();
        prize.Art("UI/Coins").Sized(200, 160).Pinned(Anchor.Center, 0, 20);
        prize.Numerals("Amount", $"+{coins}", 96, gold: true).Sized(300, 100).Pinned(Anchor.Center, 0, 140);
        return view.Add(new LootInChestMonets
        {
            canvasGroupMain = view.Add(new UiGroup()),
            canvasGroupBG = flash,
            amountCoinsOfRewarded = coins,
            coinsPanel = counter,
        });
    }

    private LootInChestSkins SkinLoot()
    {
        var view = Panel.Box("SkinLoot").Inactive();
        view.Dimmer().Alpha = 0.85f;
        var flash = Flash(view);
        view.Sunburst(900);
        view.Confetti();
        var card = view.Plate("Card", "CardGold", 350, 430).Pinned(Anchor.Center, 0, -30);
        card.Add(new ButtonAnimations { button = card.Transform, scale = 1.04f, speed = 0.7f });
        card.Ribbon("new_skin", Hue.Pink, 480).Pinned(Anchor.Top, 0, 14);
        return view.Add(new LootInChestSkins
        {
            canvasGroupMain = view.Add(new UiGroup()),
            canvasGroupBG = flash,
            skinImage = card.Art("Heroes/BlueRescuer/Cards/DefaultSkin", "Skin").Pinned(Anchor.Center, 0, -8),
            heroImage = card.Art("Heroes/BlueRescuer/Portrait", "Hero").Sized(124).Pinned(Anchor.BottomRight, -16, 26),
            waitToCloseTime = 2,
        });
    }

    private static UiGroup Flash(SceneObject parent) =>
        parent.Art("UI/Effects/Glow", "Flash").Sized(760).Owner.Add(new UiGroup());
}
