namespace Fluffins.Content;

/// <summary>The course of the runner's tutorial, from left to right. It has no pit, so no hero can be lost on it.</summary>
public static class TutorialCourse
{
    /// <summary>Units a second; a little slower than the first level.</summary>
    public const float Speed = 7.5f;

    public const float ShieldSeconds = 5;

    private const float JumpX = 10, LedgeX = 17, AttackX = 39.5f, BoosterLessonX = 61.5f, CoinLessonX = 92;

    // Just past the top of the first jump. Any earlier, or back on the ground, and the hero would not hang there waiting.
    private const float DoubleJumpX = JumpX + Speed * (RunnerTuning.JumpSeconds + 0.07f);

    private const float ChestHeight = 2.6f, CoinStep = 1.8f;
    private const float HillLevel = GroundPieces.Floor + 8;

    /// <summary>Where the five lessons begin.</summary>
    public static readonly float[] LessonX = [JumpX, DoubleJumpX, AttackX, BoosterLessonX, CoinLessonX];

    public static readonly Vector2 BoosterPlace = new(68.5f, HillLevel + ChestHeight);

    /// <summary>The middle of the last row of coins.</summary>
    public static readonly Vector2 CoinsPlace = new(102.5f, GroundPieces.GroundLevel + ChestHeight);

    public static void Ground(WorldLook look)
    {
        var ground = new GroundPieces(look);
        ground.Start(LedgeX);
        SceneObject[] row =
        [
            ground.WithLedge(ground.Flat("FlatC"), isLong: true), ground.Flat("FlatA"), ground.Flat("NarrowA"),
            ground.Slope("RampLowNarrow", Ramp.Normal),
            ground.Flat("FlatB"), ground.Flat("FlatC"), ground.Flat("FlatA"), ground.Flat("FlatB"), ground.Flat("FlatC"),
        ];
        var x = LedgeX;
        foreach (var piece in row) x += piece.At(x, GroundPieces.Floor).Get<Platform>().GetWidth();
    }

    /// <summary>
    /// The shield on the hill, two coins that reward the double jump, and a last row that is enough even if those were missed.
    /// </summary>
    public static void PickUps(WorldLook look)
    {
        PickUpTemplates.BoosterBody(look.Art("Shield")).Owner.Parent!.At(BoosterPlace);
        var material = new CoinMaterial { MainTexture = Picture.Load(look.Art("Coin")) };
        for (var i = 0; i < 2; i++)
            PickUpTemplates.CoinBody(material).At(LedgeX + 7 + i * CoinStep, GroundPieces.LedgeLevel + ChestHeight);
        for (var i = -2; i <= 2; i++) PickUpTemplates.CoinBody(material).At(CoinsPlace + new Vector2(i * CoinStep, 0));
    }

    /// <summary>One to shoot, and two for the shield to bowl over.</summary>
    public static ObstacleOnTutorial[] Obstacles()
    {
        ObstacleOnTutorial[] obstacles = [Monster(52, "Jungle"), Monster(79, "Desert"), Monster(85, "Volcano")];
        obstacles[0].isFirstObstacle = true;
        obstacles[0].hitEffect = HeldHit();
        return obstacles;
    }

    /// <summary>A hit whose flash stands still together with its sparks.</summary>
    private static Fire HeldHit()
    {
        var hit = RunnerHero.Shots.Hit(TutorialRunnerManager.Walker, new FireEffects()).Get<FireEffects>();
        var (flash, sparks) = (hit.Owner.Get<Skeleton>(), hit.mainEffects[0]);
        return hit.Owner.Add(new Fire { mainEffectParent = hit.mainEffectParent, mainEffect = flash, sparks = sparks });
    }

    private static ObstacleOnTutorial Monster(float x, string skin)
    {
        var holder = new SceneObject("Obstacle").At(x, GroundPieces.GroundLevel);
        var figure = ObstacleTemplates.StandingBody(holder, "AliveMonster", "idle1", skin);
        var shadow = figure.Owner.Child("Shadow").With(new Sprite("Runner/Shadow", RunnerOrder.Shadow));
        figure.Completed += clip => shadow.SetActive(clip.Loops);
        return figure.Owner.Add(new ObstacleOnTutorial { obstacleAnimation = figure });
    }
}
