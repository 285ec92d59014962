/*
 * Picks one dog and one monster at random, places the monster at startPosition and the dog
 * distanceOnHeroAndMonster to its left, and runs both to endPosition's x. WhenStarted begins the
 * first chase; the end of the dog's run starts a wait of cycleRestartTime, after which both are
 * hidden and CheckCycle calls itself for a new pair.
 */
namespace Fluffins;

/// <summary>The title screen's endless chase: some hero runs across the screen after some monster.</summary>
public class MainMenuKatScene : Component
{
    public MainMenuDog[] dogs = [];
    public SceneObject[] monstersAnimation = [];
    public required Transform startPosition, endPosition;
    public float distanceOnHeroAndMonster;

    /// <summary>In units a second, like <see cref="buletsSpeed"/>.</summary>
    public float moveSpeed;

    public float cycleRestartTime;
    public Ease easing;
    public float minTimeOnShot, maxTimeOnShot;
    public float buletsSpeed;

    public static MainMenuKatScene? Instance { get; private set; }

    public float MinTimeOnShot => minTimeOnShot;
    public float MaxTimeOnShot => maxTimeOnShot;
    public float BuletsSpeed => buletsSpeed;

    public void CheckCycle()
    {
        var (hero, monster) = (Chance.Pick(dogs).Owner, Chance.Pick(monstersAnimation));
        Run(monster, 0);
        // The restart hangs on the hero's run: at the same speed it has further to go, so with a
        // positive distance the monster has finished by then.
        Run(hero, distanceOnHeroAndMonster).Then(() => this.After(cycleRestartTime, () =>
        {
            hero.SetActive(false);
            monster.SetActive(false);
            CheckCycle();
        }));
    }

    public void EndScene() => Array.ForEach(dogs, dog => dog.SceneEnd());

    protected override void WhenCreated() => Instance = this;

    protected override void WhenStarted() => CheckCycle();

    private Tween Run(SceneObject runner, float behind)
    {
        runner.Transform.Place = startPosition.Place - new Vector2(behind, 0);
        return runner.SetActive(true).Transform.TweenX(endPosition.X, moveSpeed).SpeedBased().Eased(easing);
    }
}
