namespace Fluffins;

/// <summary>What every hero at the end of a battle line can do: fire along it, and hear its figure's clips.</summary>
public abstract class LaneHero : Component
{
    /// <summary>Where shots leave the gun, from the hero's feet.</summary>
    public static readonly Vector3 Muzzle = new(1.6f, 1.65f, 0);

    /// <summary>Its value is the hero's line.</summary>
    public HeroType playerType;

    public Skeleton heroAnimation = null!, lastLight = null!;

    protected bool isPause, isEndGame;

    private Pool? buletPool, fireEffectPool;

    /// <summary>Takes no more taps.</summary>
    public void EndGame() => isEndGame = true;

    public virtual void Pause() => (isPause, heroAnimation.TimeScale) = (true, 0);

    public virtual void Play() => (isPause, heroAnimation.TimeScale) = (false, 1);

    public void On_TouchStart(Gesture gesture)
    {
        if (gesture.Picked == Owner) ShotCheck();
    }

    /// <summary>Accepts or ignores a tap on the hero.</summary>
    public abstract void ShotCheck();

    protected abstract void HearEvent(ClipPlay clip, string name);

    protected abstract void HearClipEnd(ClipPlay clip);

    /// <summary>Sends a bullet off, and gives the muzzle flash that it showed.</summary>
    protected SceneObject? Launch(string sound)
    {
        AudioController.PlaySound(sound);
        var flash = fireEffectPool?.GetPooledObject(Transform.Position + Muzzle, true);
        buletPool?.GetPooledObject(Transform.Position + Muzzle, true);
        return flash;
    }

    protected override void WhenStarted()
    {
        buletPool = PoolManager.GetPoolByName($"{playerType}Bulet");
        fireEffectPool = PoolManager.GetPoolByName($"{playerType}Fire");
        heroAnimation.Signalled += HearEvent;
        heroAnimation.Completed += HearClipEnd;
    }

    protected override void WhenDisabled()
    {
        Gestures.Started -= On_TouchStart;
        heroAnimation.Signalled -= HearEvent;
        heroAnimation.Completed -= HearClipEnd;
    }
}
