/*
 * Builds the shop's chest of skins and the popup that offers coins or a chest for a video. Chest
 * puts its button and count on the screen but its sprites in the set, where the backdrop, the
 * chest figure and both prizes start inactive; Prize builds the display of each skin. Chest and
 * Popup each end by adding a component that is handed the finished parts, and return it to the
 * caller.
 */
namespace Fluffins.Content;

/// <summary>What the shop gives away: the chest of skins, and the offers for a video.</summary>
internal static class ShopRewards
{
    public static ChestOnShop Chest(SceneObject screen, SceneObject set, Camera camera, int order)
    {
        // Draws nothing, but Pressable looks up a Graphic on this object to take the touches, so
        // the image has to be there first.
        var button = screen.Box("ChestButton").Sized(150, 130).Pinned(Anchor.BottomRight, -104, 80)
            .With(new Image { Color = Color.Clear });
        button.Add(new ChestButtonOnShop { skeletonGraphic = button.ChestFigure("Skins", 0.48f) });
        button.Pressable(new Button());
        // The edges leave 40 by 42 units of the badge, so digits stand 36 high until the count
        // grows too wide, then shrink.
        var count = button.Art("UI/Buttons/RoundRed", "Badge").Sized(58).Pinned(Anchor.BottomRight, -4, 20).Owner
            .Numerals("Count", height: 36).Stretched(new Edges(9, 6, 9, 10));

        // Its canvas keeps fingers off the whole shop for as long as the backdrop shows.
        var backdrop = set.Child("Backdrop").Inactive().Add(new Sprite("Shop/Backdrop", order) { Alpha = 0 });
        var blocker = Widgets.Screen("Blocker", order, camera).With(new Image { Color = Color.Clear });
        // Under the backdrop the canvas shares its active state, and so starts switched off.
        blocker.SetParent(backdrop.Owner);

        var stand = set.Child("SkinsChest").At(0, -3.7f);
        return stand.Add(new ChestOnShop
        {
            chestValueText = count,
            fadeSprite = backdrop,
            mainChest = stand.Child("Chest").Scaled(ShopUIManager.Tiny).Inactive()
                .Add(new Skeleton("Chests/Skins", "Idle", order + 3)),
            bodySkin = Prize(stand, "BodyPrize", 1.45f, order + 1, picture => new BodySkinInChest { skinObj = picture }),
            gunSkin = Prize(stand, "GunPrize", 1.7f, order + 1, picture => new GunSkinInChest { skinObj = picture }),
            chestShowTime = 0.5f,
            skinsShowTime = 0.45f,
            chestShowEase = Ease.OutBack,
            chestHideEase = Ease.InBack,
            skinsShowEase = Ease.OutBack,
            skinsHideEase = Ease.InBack,
        });
    }

    public static RewardedAgreement Popup(SceneObject screen)
    {
        var dimmer = screen.Dimmer();
        var window = screen.Window("VideoOffer", 620, 420, "offer_title", Hue.Violet).Pinned(Anchor.Center, 0, 10);
        // Sits on the screen because Dim switches the dimmer's own object off. The clip's time is
        // ignored; only the window's current scale counts.
        screen.Add(new Animator(new AnimatorClip("Dim", 1, _ => Dim(window.Transform.LocalScale.X)) { Loops = true }));
        window.Sunburst(380).Pinned(Anchor.Center, 0, 4);

        var coins = window.Box("CoinOffer");
        coins.Art("UI/Coins").Sized(230, 184).Pinned(Anchor.Center, -110, 6);
        coins.Numerals("Amount", $"+{RewardedAgreement.Coins}", 104, gold: true).Sized(240, 110).Pinned(Anchor.Center, 130, 0);
        // Fills the same window as the coin offer, so the two overlap if both are active.
        var chest = window.Box("ChestOffer");
        chest.Box("Chest").Sized(220, 190).Pinned(Anchor.Center, -100, 6).ChestFigure("Skins", 0.72f, "Idle");
        chest.Numerals("Amount", "+1", 104, gold: true).Sized(200, 110).Pinned(Anchor.Center, 130, 0);

        var close = window.RoundButton("Close", 92).Pinned(Anchor.TopRight, -10, -10);
        close.Owner.Add(new BackKeyButton());
        return window.Add(new RewardedAgreement
        {
            okButton = window.WideButton("Watch", Hue.Green, "offer_watch", "Video", 340, 108).Pinned(Anchor.Bottom, 0, 22),
            hideButton = close,
            revardedTypes = [coins, chest],
        });

        // The popup knows only its own scale, so the dimmer takes its cue from that.
        void Dim(float shown)
        {
            dimmer.Owner.SetActive(window.IsActive && shown > 0.05f);
            // At half scale the alpha is 0.65 * 0.5 = 0.325.
            dimmer.Alpha = Look.Dusk.A * shown;
        }
    }

    /// <summary>
    /// Draw orders climb from the given one. With a shop order of 10, a prize gets 11: glow 11,
    /// rays 12, stars 13 and picture 14, which puts the picture over the chest at 13.
    /// </summary>
    private static SkinsInChest Prize(SceneObject stand, string name, float scale, int order, Func<Sprite, SkinsInChest> view)
    {
        var place = stand.Child(name).At(0, 5.4f).Scaled(scale).Inactive();
        // Has no art yet; the view receives this sprite as its skinObj. Glow and rays are its
        // children, so they scale with it from tiny.
        var picture = place.Child("Picture").Scaled(ShopUIManager.Tiny).Add(new Sprite { Order = order + 3 });
        picture.Owner.Child("Glow").Scaled(1.9f).Add(new Sprite("UI/Effects/Glow", order) { Color = Look.Gold });
        picture.Owner.Child("Rays").Scaled(1.2f).With(new EndlessRotation { current_speed = new(0, 0, 0.5f) })
            .Add(new Sprite("UI/Effects/Rays", order + 1));
        place.Add(new Particles("UI/Effects/Star", order + 2)
        {
            Burst = 30,
            Life = new(0.8f, 1.4f),
            Speed = new(3, 8),
            Drag = 2,
            Gravity = 2,
            Size = new(0.15f, 0.35f),
            Spin = Spread.Around(300),
            Palette = [Look.Gold, Color.White, Color.Hex(0xff7ac0)],
        });
        // The caller's factory decides between a body and a gun skin.
        return place.Add(view(picture));
    }
}
