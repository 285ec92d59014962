namespace Fluffins.Content;

/// <summary>A hero as every scene shows it: the figure with its gun, dressed in the skins that it wears.</summary>
public sealed record HeroView(Skeleton Figure, GunInHero Gun, HeroSkinChanger Skins)
{
    public static readonly HeroType[] Types = Enum.GetValues<HeroType>();

    public SceneObject Owner => Figure.Owner;

    /// <summary>
    /// Makes a child of <paramref name="parent"/> with its origin at the feet, for the caller to place and scale.
    /// </summary>
    /// <param name="clip">Looped from the start, if given.</param>
    public static HeroView Build(SceneObject parent, HeroType type, string? clip = null, int order = 0)
    {
        var figure = parent.Child("Figure").Add(new Skeleton($"Heroes/{type}", clip, order));
        var held = figure.Owner.Child("Gun").Add(new Sprite($"Heroes/Guns/{type}"));
        var gun = held.Owner.Add(new GunInHero
        {
            gunSprite = held,
            defaultGuns = [.. Types.Select(hero => Picture.Load($"Heroes/Guns/{hero}"))],
            guns = [.. Enum.GetValues<GunSkinType>().Skip(1).Select(skin => Picture.Load($"Heroes/Guns/{skin}"))],
        });
        var skins = figure.Owner.Add(new HeroSkinChanger { heroType = type, heroAnimation = figure, gunAnimation = gun });
        return new HeroView(figure.Hold("gun", held), gun, skins);
    }

    /// <summary>A hidden effect that shares a figure's origin and scale, such as "Shield" or "Beam".</summary>
    /// <param name="clip">Played once when it is shown, if given.</param>
    public Skeleton Effect(string name, string? clip = null) => Effect(Figure, name, clip);

    public static Skeleton Effect(Skeleton figure, string name, string? clip = null) =>
        figure.Owner.Parent!.Child(name).At(figure.Transform.LocalPosition.XY).Scaled(figure.Transform.LocalScale.X).Inactive()
            .Add(new Skeleton($"Heroes/Effects/{name}", clip, figure.Order + 1) { StartLoops = false });
}
