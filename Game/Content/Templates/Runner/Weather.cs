namespace Fluffins.Content;

/// <summary>What the wind carries through each world's background. It stays small, so as not to be taken for a pick-up.</summary>
public static class Weather
{
    // In front of every strip of the background.
    private const int Order = 90;

    public static void Petals(SceneObject background) =>
        Drift(background, "Leaf", rate: 5, heading: 205, speed: new(2, 3.5f), size: new(0.16f, 0.26f), 0xb6f23f, 0xffb8dc,
            0xfff2a0);

    public static void Snow(SceneObject background)
    {
        Drift(background, "Mote", rate: 22, heading: 235, speed: new(1.4f, 2.4f), size: new(0.3f, 0.55f), 0xffffff);
        Drift(background, "Flake", rate: 5, heading: 220, speed: new(2.6f, 3.6f), size: new(0.4f, 0.7f), 0xffffff, 0xd8f4ff);
    }

    public static void Sand(SceneObject background) =>
        Drift(background, "Mote", rate: 10, heading: 178, speed: new(3, 6), size: new(0.2f, 0.45f), 0xfff6d0, 0xffffff);

    public static void Embers(SceneObject background) =>
        Drift(background, "Mote", rate: 14, heading: 135, speed: new(1.4f, 3), size: new(0.25f, 0.6f), 0xffe066, 0xffa040);

    // They fade in all over the view, not at its edge, so that the air is full soon after a run begins.
    private static void Drift(
        SceneObject background, string picture, float rate, float heading, Spread speed, Spread size, params int[] colors) =>
        background.Child(picture).At(4, 1).Add(new Particles($"Worlds/{picture}", Order)
        {
            Loops = true,
            Rate = rate,
            Area = new(52, 22),
            Life = new(2.5f, 4.5f),
            FadeIn = 0.15f,
            Direction = heading,
            Cone = 30,
            Speed = speed,
            Size = size,
            Angle = new(0, 360),
            Spin = Spread.Around(120),
            Palette = [.. colors.Select(Color.Hex)],
        });
}
