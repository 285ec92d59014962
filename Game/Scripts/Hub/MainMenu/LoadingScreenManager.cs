namespace Fluffins;

/// <summary>The loading picture: a random hero in a random costume, in front of that hero's own background.</summary>
public class LoadingScreenManager : Component
{
    public required Skeleton hero;
    public required Image fonImage;
    public SkeletonData[] heroes = [];
    public Picture[] fonImages = [];

    private readonly string[] skins = Enum.GetNames<BodySkinType>();

    public void RandomHero()
    {
        var index = Chance.Range(0, heroes.Length);
        hero.Data = heroes[index];
        hero.Skin = Chance.Pick(skins);
        fonImage.Picture = fonImages[index];
    }

    protected override void WhenEnabled() => RandomHero();
}
