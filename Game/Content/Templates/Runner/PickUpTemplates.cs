/*
 * Builds the things to pick up in a run. The tagged root holds the collider, while the picture of
 * a booster or chest is a child, so that its bobbing does not move the collider. Coin and Booster
 * add a behaviour to a bare body and return it inactive; Chest comes back active and without a
 * behaviour.
 */
namespace Fluffins.Content;

/// <summary>Coins, boosters and the chest. Their colliders are generous, so that a near miss counts.</summary>
public static class PickUpTemplates
{
    /// <summary>A coin without its behaviour.</summary>
    public static SceneObject CoinBody(CoinMaterial material) => new SceneObject("Coin").Tagged(RunnerTags.Coin)
        .With(new CoinFace(material) { Order = RunnerOrder.PickUp }).With(new CircleCollider { Radius = 0.8f });

    public static SceneObject Coin(CoinMaterial material) =>
        CoinBody(material).Inactive().With(new MonetControl { timeMoveToInitPos = 0.4f });

    /// <summary>A booster without its behaviour: the picture, on a child of the tagged object.</summary>
    public static Sprite BoosterBody(string picture)
    {
        var root = new SceneObject(Path.GetFileName(picture)).Tagged(RunnerTags.Booster)
            .With(new CircleCollider { Radius = 1.3f });
        var face = root.Child("Face").Add(new Sprite(picture, RunnerOrder.PickUp));
        Twinkle(root, y: 0);
        Bob(face.Owner);
        return face;
    }

    public static SceneObject Booster(Boosters.BoosterType type)
    {
        // The first look is Jungle's, so that picture shows at the start. The list below has one
        // picture for each world, in the order of WorldLooks.All.
        var face = BoosterBody(WorldLooks.All[0].Art($"{type}"));
        // The tagged root is the parent of the face, and is there because BoosterBody made the
        // face as its child.
        return face.Owner.Parent!.Inactive().With(new Boosters
        {
            boosterType = type,
            boosterSpriteRend = face,
            boosterSprites = [.. WorldLooks.All.Select(look => Picture.Load(look.Art($"{type}")))],
        });
    }

    public static SceneObject Chest()
    {
        var chest = new SceneObject("Chest").Tagged(RunnerTags.Chest).With(BoxCollider.Between(-1.3f, 0, 1.3f, 2.2f));
        Bob(chest.Child("Face").With(new Sprite("Worlds/Chest", RunnerOrder.PickUp)), height: 0.12f);
        Twinkle(chest, y: 1.2f);
        return chest;
    }

    private static void Bob(SceneObject face, float height = 0.25f)
    {
        const float Seconds = 1.4f;
        face.Add(new Animator(new AnimatorClip("Bob", Seconds, time =>
        {
            // A full circle takes 1.4 seconds, so the loop joins without a jump. At 0 the face is
            // at its root's height and tilted by 5 degrees; at 0.35 it is upright and at its
            // highest. The position is set outright, so an offset given to the face beforehand is
            // lost.
            var (sin, cos) = float.SinCosPi(2 * time / Seconds);
            face.At(0, height * sin).Turned(5 * cos);
        })
        { Loops = true }));
    }

    private static void Twinkle(SceneObject root, float y) => root.Child("Twinkles").At(0, y).Add(
        new Particles("UI/Effects/Sparkle", RunnerOrder.PickUp + 1)
        {
            Loops = true,
            Rate = 5,
            Area = new(3),
            Life = 0.6f,
            FadeIn = 0.3f,
            Size = new(0.5f, 0.9f),
            Color = Color.Hex(0xfff6b0),
        });
}
