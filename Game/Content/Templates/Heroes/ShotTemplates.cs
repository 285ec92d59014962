namespace Fluffins.Content;

/// <summary>
/// Bullets, muzzle fire and hits in each hero's colour, at the scale of a scene's heroes. The caller supplies the components,
/// so the runner, the battle, the menu and the tutorials share one look.
/// </summary>
public sealed class ShotTemplates(float scale = 1, int order = 30)
{
    private static readonly Color[] Glows = [.. new[] { 0x4db5ff, 0xffa23e, 0xff8ad0, 0xffe14d, 0x8cee60 }.Select(Color.Hex)];

    /// <summary>The fifteen pools that heroes and bullets look for: "Bulet" and "Fire" by hero, "Hit" by colour.</summary>
    public IEnumerable<Pool> Pools(Func<Bulets> bullet, Func<FireEffects> fire, Func<FireEffects> hit, int size = 3) =>
        HeroView.Types.SelectMany(hero => new Pool[]
        {
            new($"{hero}Bulet", new(() => Bullet(hero, bullet())), size),
            new($"{hero}Fire", new(() => Fire(hero, fire())), 1),
            new($"{ColourOf(hero)}Hit", new(() => Hit(hero, hit())), size),
        });

    /// <summary>An inactive bullet. The component brings its own speed, range, target layers and hit line.</summary>
    public SceneObject Bullet(HeroType hero, Bulets bullet)
    {
        var root = BulletLook(hero);
        bullet.type = ColourOf(hero);
        bullet.trail = root.Get<Trail>();
        bullet.particleTrail = root.Children[0].Get<Particles>();
        return root.With(bullet);
    }

    /// <summary>An inactive bullet that does nothing by itself.</summary>
    public SceneObject BulletLook(HeroType hero)
    {
        var root = new SceneObject($"{hero}Bulet").Inactive();
        var glow = Glows[(int)hero].WithAlpha(0.7f);
        root.Add(new Trail { Seconds = 0.16f, Width = 0.7f * scale, Color = glow, Order = order - 1 });
        var look = root.Child("Look").Scaled(scale).With(new Sprite($"Heroes/Effects/Bullet{ColourOf(hero)}", order));
        look.Add(new Particles($"Heroes/Effects/Spark{ColourOf(hero)}", order - 1)
        {
            Loops = true,
            InWorld = true,
            Rate = 26,
            Life = 0.3f,
            Speed = new(0.5f, 2),
            Size = new(0.3f, 0.55f),
            EndScale = 0.2f,
        });
        return root;
    }

    public SceneObject Fire(HeroType hero, FireEffects effect) => Flash("Fire", ColourOf(hero), effect, sparks: 4);

    public SceneObject Hit(HeroType hero, FireEffects effect) => Flash("Hit", ColourOf(hero), effect, sparks: 10);

    /// <summary>A skeleton that plays one clip each time its object is shown.</summary>
    public static Skeleton OneShot(string skeleton, string clip, int order) =>
        new(skeleton, clip, order) { StartLoops = false, RestartsWhenEnabled = true };

    private static Bulets.BulletsType ColourOf(HeroType hero) => (Bulets.BulletsType)hero;

    private SceneObject Flash(string kind, Bulets.BulletsType colour, FireEffects effect, int sparks)
    {
        var root = new SceneObject($"{colour}{kind}").Scaled(scale).Inactive();
        root.Add(OneShot($"Heroes/Effects/{kind}{colour}", "Go", order + 1));
        effect.mainEffectParent = root.Child("Sparks");
        effect.mainEffects =
        [
            effect.mainEffectParent.Add(new Particles($"Heroes/Effects/Spark{colour}", order + 1)
            {
                Burst = sparks,
                Life = new(0.2f, 0.45f),
                Speed = new(5, 11),
                Drag = 4,
                Size = new(0.4f, 0.8f),
                EndScale = 0.2f,
                Spin = new(-300, 300),
            }),
        ];
        return root.With(effect);
    }
}
