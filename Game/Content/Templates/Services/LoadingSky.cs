namespace Fluffins.Content;

/// <summary>The sky of the loading display: twinkling stars, the four worlds bobbing in the corners and a rocket passing behind.</summary>
public static class LoadingSky
{
    private static readonly Color Starlight = Color.Hex(0xffe9a8);

    // Places as shares of the screen, clear of the middle at every shape of it; sizes in UI units.
    private static readonly (float X, float Y, float Size)[] Stars =
    [
        (0.05f, 0.93f, 44), (0.19f, 0.58f, 30), (0.26f, 0.90f, 36), (0.06f, 0.45f, 40), (0.22f, 0.12f, 48), (0.38f, 0.06f, 26),
        (0.47f, 0.96f, 26), (0.64f, 0.08f, 34), (0.72f, 0.90f, 50), (0.78f, 0.50f, 32), (0.95f, 0.90f, 38), (0.94f, 0.12f, 52),
        (0.96f, 0.46f, 26),
    ];

    // One world in each corner, in the order of play, clockwise from the top left.
    private static readonly (float X, float Y)[] Worlds = [(0.13f, 0.76f), (0.87f, 0.72f), (0.86f, 0.27f), (0.13f, 0.25f)];

    extension(SceneObject display)
    {
        public void Sky()
        {
            display.Rocket();
            foreach (var (x, y, size) in Stars)
                display.Star(new Vector2(x, y), size);
            foreach (var world in Scenery.Worlds)
                display.World(world, Worlds[(int)world]);
        }

        private void Star(Vector2 place, float size)
        {
            var star = display.Box("Star").Sized(size).With(new Image("UI/Effects/Sparkle") { Color = Starlight });
            star.Rect.SetAnchors(place, place);
            star.Sways(1.6f, swing => star.Scaled(0.85f + 0.25f * swing), phase: place.X * 20);
        }

        private void World(LevelManager.WorldType world, (float X, float Y) share)
        {
            var grade = (int)world;
            var place = display.Box($"{world}Planet").Sized(0);
            place.Rect.SetAnchors(new(share.X, share.Y), new(share.X, share.Y));
            var planet = place.Box("Planet").Sized(0).Scaled(0.5f - 0.03f * grade).With(new SkeletonImage())
                .Add(new Skeleton("Hub/Planet", "Idle") { Skin = $"Planet{grade + 1}", TimeScale = 1 + 0.13f * grade, Unscaled = true });
            planet.Owner.Floats(14, 3.2f + 0.4f * grade, phase: grade * 1.7f);
        }

        /// <summary>A small rocket that crosses the sky now and then, behind everything else.</summary>
        private void Rocket()
        {
            var lane = display.Box("RocketLane").Stretched();
            var rocket = lane.Box("Rocket").Sized(0).Scaled(0.3f).Turned(-4).With(new SkeletonImage())
                .Add(new Skeleton("Hub/Ship", "Fly") { Unscaled = true }).Owner;

            // Off the left edge to off the right one, then a rest off screen before the next pass.
            rocket.Repeats(11, share =>
            {
                var x = float.Lerp(-0.15f, 1.45f, share);
                rocket.Rect.SetAnchors(new(x, 0.55f + 0.05f * x), new(x, 0.55f + 0.05f * x));
            });
        }
    }
}
