namespace Fluffins;

/// <summary>A flash that is turned to a new random angle each time it appears.</summary>
public abstract class TurnedEffect : Component
{
    public SceneObject mainEffectParent = null!;

    public void InitState() => SetRotation();

    public void SetRotation() => mainEffectParent.Transform.Angle = Chance.Range(0, 360);

    public abstract void Pause();

    public abstract void Play();

    protected override void WhenEnabled() => SetRotation();
}

/// <summary>A muzzle fire or a hit made of particles alone.</summary>
public class FireEffects : TurnedEffect
{
    public Particles[] mainEffects = [];

    public void PausePublic() => Pause();

    public void PlayPublic() => Play();

    public override void Pause() => Array.ForEach(mainEffects, static effect => effect.Pause());

    public override void Play() => Array.ForEach(mainEffects, static effect => effect.Play());
}

public sealed class FireOnRunner : FireEffects
{
    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        PlayGroundControl.OnPause += Pause;
        PlayGroundControl.OnPlay += Play;
    }

    protected override void WhenDisabled()
    {
        PlayGroundControl.OnPause -= Pause;
        PlayGroundControl.OnPlay -= Play;
    }
}

public sealed class FireOnFinalBattle : FireEffects;

public sealed class HitOnFinalBattle : FireEffects;

/// <summary>Marks the muzzle fire of the main menu, which needs no behaviour.</summary>
public sealed class FireOnMenu : Component;

/// <summary>A muzzle fire with an animated flame.</summary>
public sealed class Fire : TurnedEffect
{
    public Skeleton mainEffect = null!;
    public Particles sparks = null!;

    public override void Pause()
    {
        mainEffect.TimeScale = 0;
        sparks.Pause();
    }

    public override void Play()
    {
        mainEffect.TimeScale = 1;
        sparks.Play();
    }
}

public sealed class Hit : TurnedEffect
{
    public Particles mainEffect = null!, sparks = null!;

    public override void Pause()
    {
        mainEffect.Pause();
        sparks.Pause();
    }

    public override void Play()
    {
        mainEffect.Play();
        sparks.Play();
    }
}
