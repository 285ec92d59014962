namespace Fluffins.Tests;

/// <summary>
/// The real runner scene, with a track of the test's choosing and nothing on it that the test did not put there.
/// </summary>
internal sealed class Track
{
    private readonly Player player;

    /// <param name="kinds">The ground pieces that the generator may use.</param>
    /// <param name="level">From 0; without one there is no level model.</param>
    public Track(Player player, int heroes = 1, string kinds = "FlatA", int? level = 4, Action<WorldManager>? prepare = null)
    {
        this.player = player;
        Stage.Loaded += scene =>
        {
            if (scene.Name != nameof(Scenes.MainScene)) return;
            World.jungle = [.. World.jungle.Where(kind => kinds.Split(' ').Contains(kind.Name))];
            (World.randKoofMonet, World.boostRandKoof, World.chestSpawnChance) = (int.MaxValue, [9999, 9999, 9999, 9999], 0);
            World.uppers[0] = World.jungle[0] with { Body = new(() => WithoutSky(World.jungle[0].Body.Make())) };
            World.upWorldManager.countPool = 0;
            prepare?.Invoke(World);
        };
        if (level is { } number) player.LaunchRunner(level: number);
        else player.Launch(Scenes.MainScene);

        (World.staticObstacleChance, World.dynamicObstacleChance) = (-1, -1);
        player.Until(() => Director.IsFirstContact);
        while (Director.PersonsValue < heroes) Join();
    }

    public static PlayGroundControl Director => PlayGroundControl.Instance;

    public static WorldManager World => WorldManager.Instance;

    public static List<PlayerControl> Heroes => Director.PlayerControls;

    public static PlayerControl Lead => Heroes[0];

    /// <summary>Puts something on the lead hero's way.</summary>
    public static SceneObject Ahead(SceneObject thing, float distance, float height = 0)
    {
        thing.Transform.Place = Lead.Transform.Place + new Vector2(distance, height);
        return thing.SetActive(true);
    }

    public static SceneObject Ahead(string pool, float distance, float height = 0) =>
        Ahead(PoolManager.GetPoolByName(pool)!.GetPooledObject()!, distance, height);

    public void Join()
    {
        Director.AddPersCHeck();
        player.Until(() => Heroes[^1].IsGround, within: 5);
    }

    /// <summary>Runs the lead hero into a booster.</summary>
    public void Collect(Boosters.BoosterType type)
    {
        var booster = Ahead($"{type}", 0, 2);
        player.Until(() => !booster.IsActive, within: 1);
    }

    /// <summary>Runs the lead hero into an obstacle.</summary>
    public PlayerControl LoseLead()
    {
        var lead = Lead;
        Ahead("StaticObstacle0", 2);
        player.Until(() => lead.IsFail, within: 1);
        return lead;
    }

    public void Fail()
    {
        while (Director.PersonsValue > 0) LoseLead();
        player.Until(() => player.CanTap("FailPanel/Home"), within: 3);
        player.Seconds(1);
    }

    // Plain ground in place of the upper segment, with an empty row of flying platforms far out of the way.
    private static SceneObject WithoutSky(SceneObject piece)
    {
        var end = piece.Child("End").At(9999, 0).Add(new Sprite());
        return piece.With(new UpperControl { xDestroyPos = float.MinValue, rightObj = end.Transform, rightObjSprRend = end });
    }
}
