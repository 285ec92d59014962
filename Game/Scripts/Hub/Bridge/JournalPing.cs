namespace Fluffins;

/// <summary>Now and then makes one of the journals throb, to invite a touch.</summary>
public class JournalPing : Component
{
    private const float EverySeconds = 5, BeatSeconds = 0.5f, Swell = 1.1f;

    public List<Journal> journals = [];

    protected override void WhenEnabled() => StartRoutine(Ping());

    protected override void WhenDisabled() => StopRoutines();

    private IEnumerator Ping()
    {
        while (true)
        {
            yield return Wait.Seconds(EverySeconds);
            Chance.Pick(journals).Transform.TweenScale(Swell, BeatSeconds).Eased(Ease.Linear).Looped(4, LoopKind.Yoyo);
        }
    }
}
