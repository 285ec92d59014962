/*
 * Pictures the runner in two ways. World lets a bot run and watches each frame for a list of
 * moments, in whatever order they turn up, and throws if some never do. Panels follows a fixed
 * script through pause, two losses, a continue and a win. Both steer the run by writing to the
 * game's own directors, which exist only once a run has been launched.
 */
namespace Fluffins.Playtest;

internal static class RunnerShots
{
    /// <summary>
    /// Read afresh at each use, so it also finds the current instance after a restart.
    /// </summary>
    private static PlayGroundControl Director => PlayGroundControl.Instance;

    /// <summary>One world in mid-run: a chain with boosters, a shot at an obstacle, a ramp, a pit and the upper level.</summary>
    public static Action<Player, Photographer> World(int world) => (player, photographer) =>
    {
        player.LaunchRunner(world, level: 4);
        Director.incNeedSpawnScore = 1000;
        WorldManager.Instance.boostRandKoof = [4, 1000, 4, 2];
        player.Until(() => Director.IsFirstContact);
        photographer.Take("Landed");

        var bot = new RunnerBot(player, BotProfile.Skilled);
        // Maps a picture's name to the test for its moment. An entry is removed once pictured, so
        // what is left is what the run still has to show.
        Dictionary<string, Func<RunnerView, bool>> wanted = new()
        {
            ["Shot"] = view => view.Threat() is { Distance: < 13, Obstacle: BoxCollider }
                && Stage.Find<BuletOnRunner>()?.Transform.X > view.Feet.X + 6,
            ["Booster"] = view => Stage.FindAll<Boosters>().Exists(booster => booster.Transform.X - view.Feet.X is > 7 and < 12),
            ["Shield"] = view => Director.IsShieldActive && view.Lead.shield.mainAnimation.Current()?.Time > 0.3f,
            ["Ramp"] = view => view.Lead.IsContactGroundCompositor && view.Feet.Y is > -2.4f and < 0,
            ["Pit"] = view => view.Pit()?.Distance < -1 && view.Feet.Y < 1,
            ["Climb"] = view => view.Lead.IsContactGroundCompositor && view.Feet.Y > 11,
            ["Upper"] = view => view.Gap()?.Distance < 6 && Director.PlayerControls[^1].Transform.Y > 14,
        };
        // The bot moves one frame at the end of each pass, so the tests look at a settled frame.
        // The loop stops when nothing is wanted, when the run ends or after 400 seconds on the
        // game's clock.
        for (var deadline = Clock.Now + 400; wanted.Count > 0 && Clock.Now < deadline && !Director.IsEndGame; bot.Frame())
        {
            // Keeps the team up to size: three in worlds 0 and 2, four in worlds 1 and 3. It adds
            // one only while the last runner is on the ground.
            if (Director.PersonsValue < 3 + world % 2 && Director.PlayerControls[^1].IsGround) Director.AddPersCHeck();
            // ToList settles the matches before the body removes entries from the same dictionary.
            // Several moments may match in one frame, and each then gets its picture.
            foreach (var (name, _) in wanted.Where(shot => shot.Value(new RunnerView(Director.PlayerControls[0]))).ToList())
            {
                photographer.Take(name);
                wanted.Remove(name);
            }
        }
        if (wanted.Count > 0) throw new ScenarioException($"The run never showed: {string.Join(", ", wanted.Keys)}.");
    };

    public static void Panels(Player player, Photographer photographer)
    {
        player.LaunchRunner(level: 9);
        player.Until(() => Director.IsFirstContact);
        player.Tap("Pause");
        player.Seconds(0.5f);
        photographer.Take("Pause");
        player.Tap("Resume");

        // Nobody steers from here, so the run ends in a loss.
        player.Until(() => Director.IsEndGame, within: 200);
        player.Seconds(0.5f);
        photographer.Take("Lost");
        player.Seconds(1.8f);
        photographer.Take("FailVideo");

        // Stored before the restart, so that the money is there when the second loss offers to
        // continue.
        Preferences.SetInt("HaveMoney", 120);
        player.Tap("FailPanel/Restart");
        player.WaitForTransition();
        (WorldManager.Instance.staticObstacleChance, WorldManager.Instance.dynamicObstacleChance) = (-1, -1);
        // Set again because the restart has begun a new run.
        Director.incNeedSpawnScore = 1000;
        player.Until(() => Director.IsEndGame, within: 200);
        player.Seconds(0.55f);
        photographer.Take("InPit");
        player.Seconds(1.8f);
        photographer.Take("Fail");

        player.Tap("FailPanel/Continue");
        // The pattern needs exactly one runner, standing on the ground, before the bot takes over.
        player.Until(() => Director.PlayerControls is [{ IsGround: true }]);
        // Brings the score needed down from 1000 to 1, so that the run can reach its end.
        Director.incNeedSpawnScore = 1;
        new RunnerBot(player, BotProfile.Skilled).Play();
        player.Seconds(0.8f);
        photographer.Take("FlyOff");
        player.Seconds(3.4f);
        photographer.Take("WellDone");
    }
}
