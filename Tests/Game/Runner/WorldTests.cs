/*
 * Drives the real runner scene and checks what its world produces: the row of ground pieces, the
 * obstacle chances, the flying platforms, the magnet's coins, the chest and the background; one
 * last test covers two small helpers. Where a test needs a known track it builds a Track, which
 * limits the ground pieces and switches the random obstacles off. The tests that judge the
 * generator launch the runner directly and use FlyOver to pass along the row, collecting what they
 * see through a callback.
 */
using static Fluffins.Tests.Track;

namespace Fluffins.Tests;

public class WorldTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheRowHasNoWallsGapsOrRepeatsAndNoPitsOnTheFirstLevel(int level, bool hasPits) => Fresh.Run(player =>
    {
        player.LaunchRunner(level: level);
        HashSet<Platform> seen = [];
        FlyOver(player, 3000, () =>
        {
            var row = World.platformControls;
            seen.UnionWith(row);
            // Pairs each piece with its right neighbour, so the checks below compare two pieces at
            // a time and the last one has no pair of its own.
            foreach (var (before, piece) in row.Zip(row.Skip(1)))
            {
                Assert.Equal(before.Transform.X + before.GetWidth(), piece.Transform.X, 0.01f);
                // Relies on the order of the TypePlatform values: CuttingType and whatever comes
                // after it count as ramps. A ramp must follow a piece of height 0, while another
                // piece may be level with the one before or lower, so a step up without a ramp
                // fails.
                var isRamp = piece.typePlatf >= Platform.TypePlatform.CuttingType;
                Assert.True(isRamp ? before.platfHeightType == 0 : piece.platfHeightType <= before.platfHeightType);
                Assert.NotEqual(before.Owner.Name, piece.Owner.Name);
            }
        });
        Assert.Equal(hasPits, seen.Any(piece => piece.isFatalPit));
        // The same piece turns up in many looks but is kept once in the set, so this counts
        // distinct ground pieces over the 3000 units.
        Assert.InRange(seen.Count(piece => !piece.isUpper), 15, 50);
    });

    [Theory]
    [InlineData("FlatA")]
    [InlineData("RaisedLow RampLow FlatA")]
    public void ASetThatCannotKeepTheRulesStillGivesGroundThatBeginsLevel(string kinds) => Fresh.Run(player =>
    {
        _ = new Track(player, kinds: kinds);
        // With FlatA alone each piece has to follow itself, so the rule against repeats cannot be
        // met. The row must still be filled to countPool and begin with FlatA, for six different
        // seeds.
        for (var seed = 0; seed < 6; seed++)
        {
            player.RestartRunner(0, 0, seed);
            Assert.Equal((World.countPool, "FlatA"), (World.platformControls.Count, World.platformControls[0].Owner.Name));
        }
    });

    [Theory]
    [InlineData(0, 20)]
    [InlineData(2, 21)]
    public void FailuresMakeObstaclesRarerAndHotWorldsAddTheHangingChance(int world, int standing) => Fresh.Run(player =>
    {
        player.LaunchRunner(world);
        // Set before MainScene is loaded again, because the chances checked below belong to the
        // world which that load creates. For world 0 they fit a drop of gameEasingValue per
        // failure: 30 - 2 * 5 = 20 and 10 - 2 * 5 = 0.
        LevelManager.Instance!.failQuantity = 2;
        LevelManager.Instance.selectedLevelParams = new Level
        {
            hangingObstacleChance = 20,
            staticObstacleChance = 30,
            dynamicObstacleChance = 10,
            gameEasingValue = 5,
        };
        player.GoTo(Scenes.MainScene);
        Assert.Equal((standing, 0), (World.staticObstacleChance, World.dynamicObstacleChance));
    });

    [Fact]
    public void ReusedFlyingPlatformsCarryOneArcAndTheChestComesOnce() => Fresh.Run(player =>
    {
        player.LaunchRunner();
        (World.upperReloadTime, World.chestSpawnChance) = (6, 1);
        HashSet<SceneObject> chests = [];
        var platforms = 0;
        FlyOver(player, 4000, () =>
        {
            // A chest stays in the scene over many looks; the set counts it once, so a second node
            // would be a second chest.
            chests.UnionWith(Stage.Objects().Where(node => node.Tag == RunnerTags.Chest));
            foreach (var platform in UpWorldManager.Instance.activePlatformControls)
            {
                // Counts sightings, not distinct platforms. It proves at the end that the check
                // below ran at least once.
                platforms++;
                // One coin for each height of the arc. A platform that was used again with its old
                // coins still on it would have more.
                Assert.Equal(UpWorldManager.Instance.monetPositionsY.Length,
                    platform.Owner.FindAllInChildren<MonetControl>().Count);
            }
        });
        Assert.Single(chests);
        Assert.NotEqual(0, platforms);
    });

    [Fact]
    public void TheMagnetPullsCoinsInAndLetsThemGoWhenTheRunEnds() => Fresh.Run(player =>
    {
        var track = new Track(player, kinds: "BigLedge");
        Director.incNeedSpawnScore = 1000;
        track.Collect(Boosters.BoosterType.Magnet);
        player.Until(() => player.SoundsPlayed.Count(sound => sound == "moneta") == 7, within: 4);

        player.Until(() => Director.IsMoveMonetsControls.Count > 0, within: 4);
        // Taken before the run ends, so that the same coin can be followed. Fail loses the heroes
        // and waits for the fail panel, and by then the coin must be back under its own platform,
        // at its place there.
        var coin = Director.IsMoveMonetsControls[0];
        track.Fail();
        Assert.Equal((coin.platformScript!.Owner, new Vector3(2.5f, 13, -1)), (coin.Owner.Parent, coin.Transform.LocalPosition));
    });

    [Fact]
    public void AChestOnTheTrackIsKeptForTheShop() => Fresh.Run(player =>
    {
        _ = new Track(player, heroes: 2);
        var before = SkinsDataManager.GetChestsOfSkinsAmount();
        Ahead(World.chestTemplate.Make(), 3);
        player.Seconds(2);
        Assert.Equal(before + 1, SkinsDataManager.GetChestsOfSkinsAmount());
    });

    [Fact]
    public void BackgroundLayersCoverTheWidestScreenThroughEveryWrap() => Fresh.Run(new Setup { Width = 1440 }, player =>
    {
        _ = new Track(player);
        var (layer, view) =
            (ActiveParalaxControl.Instance.ParalaxControls[^1], player.Named("BackgroundCamera").Get<Camera>().View);
        layer.SpeedParalax = 12;
        for (var frame = 0; frame < 1000; frame++)
        {
            player.Frame();
            var (a, b) = (layer.paralaxSprRend[0].Bounds, layer.paralaxSprRend[1].Bounds);
            // The union spans both sprites even when there is a gap between them, so the overlap
            // has to be checked as well.
            Assert.True(a.Overlaps(b) && a.Union(b).X <= view.X && a.Union(b).Right >= view.Right);
        }
    });

    [Fact]
    public void SmallCameraAndMeshHelpersDoTheirOneJob() => Fresh.Run(player =>
    {
        var camera = new SceneObject("Camera").Add(new Camera { Size = 1 });
        camera.Owner.Add(new CameraSizeController { mainCamera = camera, defaultCameraWidth = 16, defaultCameraHeight = 5 });
        // The result is neither the starting size of 1 nor the default height of 5.
        Assert.Equal(9, camera.Size, 0.01f);

        var mesh = new Mesh { Normals = [Vector3.UnitZ], Pieces = [[0, 1, 2, 2, 3, 0]] };
        new SceneObject("Dome").With(new MeshSprite { Mesh = mesh }).Add<ReverseNormals>();
        player.Frame();
        // The first two corners of each triangle change places, 0 1 2 to 1 0 2 and 2 3 0 to 3 2 0,
        // which turns its winding round to match the flipped normal.
        Assert.Equal([1, 0, 2, 3, 2, 0], mesh.Pieces[0]);
        Assert.Equal(-Vector3.UnitZ, mesh.Normals[0]);
    });

    /// <summary>Moves the camera along the world without the heroes.</summary>
    private static void FlyOver(Player player, float distance, Action look)
    {
        player.Until(() => Director.IsFirstContact);
        Director.SetCanCharactersWalking(false);
        Lead.Owner.SetActive(false);
        // Steps of 4 units: a distance of 3000 gives 750 looks, from x = 0 to x = 2996. The frames
        // after each step let the world catch up with the camera before it is looked at.
        for (var x = 0; x < distance; x += 4)
        {
            CameraControl.Instance.Transform.X = x;
            player.Frames(4);
            look();
        }
    }
}
