/*
 * Builds the shop's two carousels, body skins on the left and gun skins on the right. Bodies and
 * Guns work alike: Cabinet makes the frame, the masked shelf and the swipe area, Card makes one
 * card for each value of the skin enum, and Arrows binds the side buttons to the finished panel.
 * The panel holds the cards and the swipe control, so the cabinet has to come first and the arrows
 * last.
 */
namespace Fluffins.Content;

/// <summary>The cabinets in which the cards slide. Only their buttons stop fingers, so a swipe works anywhere else.</summary>
internal static class ShopCarousels
{
    /// <summary>
    /// With middles at -425 and 425 and swipe areas of 290 + 200 = 490, the left area ends at -180
    /// and the right one starts at 180, so they do not overlap.
    /// </summary>
    private const float Width = 290, Height = 400, FromMiddle = 425, ArrowSize = 88;

    public static BodySkinsPanel Bodies(SceneObject screen)
    {
        var (cabinet, shelf, swipes) = Cabinet(screen, "Bodies", -FromMiddle, Hue.Pink, "Shop");
        // The query is lazy: the cards are built on the shelf only when the panel's list is filled
        // below, in the order of the enum's values.
        var cards = Enum.GetValues<BodySkinType>().Select(skin => Card(
            shelf, new BodySkinInShop { skinType = skin }, $"{skin}", $"body_{skin}", EconomyTuning.BodyPrices,
            hero => SkinsDataManager.GetBodySkinSpriteByType(hero, skin)));
        return Arrows(cabinet.Add(new BodySkinsPanel { skins = [.. cards], swipeChecker = swipes }));
    }

    public static GunSkinsPanel Guns(SceneObject screen)
    {
        var (cabinet, shelf, swipes) = Cabinet(screen, "Guns", FromMiddle, Hue.Blue, "Gun");
        var cards = Enum.GetValues<GunSkinType>().Select(skin => Card(
            shelf, new GunSkinInShop { skinType = skin }, $"{skin}", $"gun_{skin}", EconomyTuning.GunPrices,
            hero => SkinsDataManager.GetGunSkinSpriteByType(hero, skin)));
        return Arrows(cabinet.Add(new GunSkinsPanel { skins = [.. cards], swipeChecker = swipes }));
    }

    private static (SceneObject Cabinet, SceneObject Shelf, ShopSwipeControl Swipes) Cabinet(
        SceneObject screen, string name, float x, Hue hue, string icon)
    {
        var cabinet = screen.Art("UI/Panels/Window", name).Sized(Width, Height).Pinned(Anchor.Center, x, -4).Owner;
        var shelf = cabinet.Box("Shelf").Stretched(new Edges(19, 0, 19, 0)).With(new Mask());
        cabinet.Art($"UI/Buttons/Square{hue}", "Sign").Sized(110, 72).Pinned(Anchor.Top, 0, 4).Owner
            .Art($"UI/Icons/{icon}").Sized(54).Pinned(Anchor.Center, 0, 3);

        // Wider than the cabinet, since a swipe counts only while the finger is still on the area.
        cabinet.Add(new BoxCollider { Size = new Vector2(Width + 200, Height) });
        return (cabinet, shelf, cabinet.Add(new ShopSwipeControl { needSwipeLegth = 1.4f }));
    }

    /// <summary>
    /// The arrows are children of the cabinet, not of the masked shelf, so they can stick out past
    /// its sides uncut.
    /// </summary>
    private static T Arrows<T>(T panel) where T : SkinsPanel
    {
        panel.arrows =
        [
            panel.Owner.RoundButton("Left", ArrowSize, "Previous").Pinned(Anchor.Left, -16).OnClick(panel.BackSkin),
            panel.Owner.RoundButton("Right", ArrowSize, "Next").Pinned(Anchor.Right, 16).OnClick(panel.NextSkin),
        ];
        return panel;
    }

    private static SkinInShop Card(
        SceneObject shelf, SkinInShop card, string name, string nameKey, int[] prices, Func<HeroType, Picture> pictureFor)
    {
        var face = shelf.Art("UI/Panels/CardGold", name).Sized(232, 300).Pinned(Anchor.Center, 0, 12).Owner;
        face.Art("UI/Effects/Rays").Sized(250).Pinned(Anchor.Center, 0, 2).Color = Color.Hex(0xffc24a).WithAlpha(0.7f);
        // The skin's number is the index into the price table, so a new skin needs an entry there
        // or this throws. It is set before the Buy button is made, whose label takes the price
        // once.
        card.price = prices[card.Skin];
        // Left, middle and right, one cabinet width apart. A card at 290 has its near edge at 290
        // - 116 = 174, past the shelf's edge at 126, so the mask hides it.
        card.x_StatePositions = [-Width, 0, Width];
        card.skinsSprite = [.. HeroView.Types.Select(pictureFor)];
        card.skinImage = face.Box("Picture").Sized(196, 232).Pinned(Anchor.Center, 0, -2)
            .Add(new Image { Picture = card.skinsSprite[0], KeepsShape = true, TakesTouches = false });
        face.Caption(nameKey, 26).Sized(196, 34).Pinned(Anchor.Top, 0, -32);
        card.lockObjects = [face.Art("UI/Lock").Sized(50, 56).Pinned(Anchor.BottomRight, -44, 74).Owner];

        var buy = face.WideButton("Buy", Hue.Green, width: 204, height: 84).OnClick(card.BuySkin).Owner;
        buy.Art("UI/Coin").Sized(52).Pinned(Anchor.Left, 46, 3);
        buy.Numerals("Price", $"{card.price}", 48).Stretched(new Edges(74, 10, 20, 16));
        card.buyButton = Fading(buy.With(new GreyWhileTooDear(card)));
        card.selectButton =
            Fading(face.WideButton("Select", Hue.Blue, icon: "Tick", width: 204, height: 84).OnClick(card.ChangeSkin).Owner);
        return face.Add(card);
    }

    /// <summary>
    /// Gathers the images and labels that the button has at this moment, so icon, coin and price
    /// must be on it before; a child added later would be missing from the lists.
    /// </summary>
    private static ShopButtonsControl Fading(SceneObject button) => button.Pinned(Anchor.Bottom, 0, 2).Add(new ShopButtonsControl
    {
        imageOnPanel = [.. button.FindAllInChildren<Image>()],
        textOnPanel = [.. button.FindAllInChildren<Label>()],
    });

    /// <summary>A tap with too few coins buys nothing, so the button must not look as if it would.</summary>
    private sealed class GreyWhileTooDear(SkinInShop card) : Component
    {
        private readonly Picture affordable = Picture.Load("UI/Buttons/WideGreen"), tooDear = Picture.Load("UI/Buttons/WideGrey");

        /// <summary>
        /// Asked anew each time, since buying another skin can put this one out of reach. It swaps
        /// only the picture; the click stays bound.
        /// </summary>
        protected override void AfterFrame() =>
            Owner.Get<Image>().Picture = MoneyManager.Instance.CheckBuy(card.price) ? affordable : tooDear;
    }
}
