namespace Fluffins.Content;

/// <summary>
/// The runner's backgrounds. Their layers wrap at a fixed x, so they have a camera of their own that never moves.
/// </summary>
public static class Backgrounds
{
    private const float ViewSize = 10.8f;

    // Half of what the two copies of a layer lose at each wrap, so that they overlap evenly.
    private const float Overlap = 0.05f;

    public static Camera FixedCamera() => new SceneObject("BackgroundCamera").Add(new Camera
    {
        Depth = -1,
        Size = ViewSize,
        LayerMask = 1 << Layers.Background,
        Background = Look.Ink,
    });

    public static ActiveParalaxControl Build(WorldLook look)
    {
        var root = new SceneObject($"{look.World}Background").OnLayer(Layers.Background);
        var rig = root.Add(new ActiveParalaxControl { move_Y_Koof = [0, .. look.Layers.Select(layer => layer.Sink)] });
        root.Add(new BuiltWhenShown(() =>
        {
            rig.staticBackGround = root.Child("Sky").With(new Sprite(look.Art("Sky"), -100)).Transform;
            rig.ParalaxControls = [.. look.Layers.Select((layer, i) => Strip(root, look, layer, order: 10 * i))];
            look.Ambience?.Invoke(root);
        }));
        return rig;
    }

    private static ParalaxControl Strip(SceneObject root, WorldLook look, BackgroundLayer layer, int order)
    {
        var strip = root.Child(layer.Picture).At(0, layer.Bottom);
        var period = Picture.Load(look.Art(layer.Picture)).Size.X - Overlap;
        var copies = Enumerable.Range(0, 2)
            .Select(i => strip.Child("Copy").At(period * (i - 0.5f), 0).Add(new Sprite(look.Art(layer.Picture), order)))
            .ToArray();
        return strip.Add(new ParalaxControl
        {
            paralaxObj = [.. copies.Select(copy => copy.Transform)],
            paralaxSprRend = copies,
            ReloadPosX = -1.5f * period,
            SpeedParalax = layer.Speed,
            DoubleType = true,
        });
    }
}
