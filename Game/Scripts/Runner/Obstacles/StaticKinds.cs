/*
 * Names the clips and sounds of each fixed obstacle, while StaticObstacle does the playing. A
 * reused copy starts its IdleClip. A shot or a shield plays Destruction, and a hero's collision
 * plays Reaction, which falls back to Destruction unless a kind overrides it.
 */
namespace Fluffins;

public sealed class Minecart : StaticObstacle
{
    public Skeleton mainAnimation { get => Figures[0]; init => Figures = [value]; }

    protected override string IdleClip => "Idle";
}

public sealed class Bush : StaticObstacle
{
    public Skeleton bushAnimation { get => Figures[0]; init => Figures = [value]; }

    protected override string IdleClip => "Idle1";
}

public sealed class Kaktus : StaticObstacle
{
    public Skeleton kaktusAnimation { get => Figures[0]; init => Figures = [value]; }

    protected override string IdleClip => "Idle";
}

public sealed class AliveMonster : StaticObstacle
{
    public string[] _idleAnimations = [];
    public string _deathAnimation = "";

    public Skeleton _selfSkeleton { get => Figures[0]; init => Figures = [value]; }

    /// <summary>
    /// InitState reads this once per reuse, so the idle clip can differ each time the monster comes
    /// back.
    /// </summary>
    protected override string IdleClip => Chance.Pick(_idleAnimations);

    protected override (string, string?) Destruction => (_deathAnimation, "Kystu");
}

public sealed class SnowMan : StaticObstacle
{
    public Skeleton snowmanAnimation { get => Figures[0]; init => Figures = [value]; }

    protected override string IdleClip => "Idle2";

    protected override (string, string?) Destruction => ("Destroy", null);

    /// <summary>
    /// Only a hero's collision shows this; a shot or a shield plays the silent "Destroy".
    /// </summary>
    protected override (string, string?) Reaction => ("AttackPower", "Xlop");

    /// <summary>
    /// The base class subscribes this to OnPlay, so from then until a pause every clip of the
    /// snowman runs at one and a half speed.
    /// </summary>
    public override void Play() => SetRate(1.5f);
}

public sealed class Icicles : StaticObstacle
{
    public Skeleton[] iciclesAnimation { get => Figures; init => Figures = value; }

    protected override string IdleClip => "Idle";

    protected override (string, string?) Destruction => ("Crash", "Led 7");
}

public sealed class Lians : StaticObstacle
{
    public Skeleton[] liansAnimation { get => Figures; init => Figures = value; }

    protected override string IdleClip => "Idle2";

    protected override (string, string?) Destruction => ("Down", "Kystu");
}
