/*
 * Keeps one hero icon selected at a time through the static selectedHeroIcon. A pick goes through
 * SelectHero, which moves the selected look here and then tells ShopManager; AssignmentIcon alone
 * changes the look without changing the hero.
 */
namespace Fluffins;

/// <summary>The button that picks a hero. It shows what that hero wears, and grows while it is the selected one.</summary>
public class HeroIconInShop : Component
{
    public HeroType playerType;
    public Vector2 sizeOnSelectState;
    public float changeSizeTime = 0.5f;
    public required SceneObject outline;
    public required Image bodySkinImage, gunSkinImage;

    /// <summary>By the skin's number.</summary>
    public required Picture[] bodySkins, gunSkins;

    private Vector2 sizeOnDefaultState;
    private Button button = null!;
    private Tween changeSizeTween;

    public static HeroIconInShop? selectedHeroIcon { get; private set; }

    public void SelectHero()
    {
        AssignmentIcon();
        ShopManager.Instance.ChangeHeroType(playerType);
    }

    /// <summary>Takes the selected look over from whichever icon had it.</summary>
    public void AssignmentIcon()
    {
        outline.SetActive(true);
        // Skips itself, since DefaultState would switch off the outline just lit. The static field
        // can outlive its icon, hence the Exists test.
        if (selectedHeroIcon != this && selectedHeroIcon.Exists()) selectedHeroIcon.DefaultState();
        selectedHeroIcon = ShopManager.Instance.activeHeroIcon = this;
        button.Interactable = false;
        Resize(sizeOnSelectState);
    }

    public void DefaultState()
    {
        outline.SetActive(false);
        // The button takes taps again only once the icon has shrunk back.
        Resize(sizeOnDefaultState).Then(() => button.Interactable = true);
    }

    public void InitState()
    {
        ChangeBodySkin((int)SkinsDataManager.GetCurrentBodySkin(playerType));
        ChangeGunSkin((int)SkinsDataManager.GetCurrentGunSkin(playerType));
    }

    public void ChangeBodySkin(int skinNmbr) => bodySkinImage.Picture = bodySkins[skinNmbr];

    public void ChangeGunSkin(int skinNmbr) => gunSkinImage.Picture = gunSkins[skinNmbr];

    protected override void WhenStarted()
    {
        (button, sizeOnDefaultState) = (Owner.Get<Button>(), this.Rect.SizeDelta);
        // AssignmentIcon needs the button, and the resting size must be read before any resize, so
        // both come first. HeroOnShop starts with the same hero.
        if (playerType == HeroType.BlueRescuer) AssignmentIcon();
        InitState();
    }

    private Tween Resize(Vector2 size)
    {
        // Ends the previous resize, so that two tweens never pull at the size together.
        TweenController.TweenKill(changeSizeTween);
        return changeSizeTween = this.Rect.TweenSizeDelta(size, changeSizeTime);
    }
}
