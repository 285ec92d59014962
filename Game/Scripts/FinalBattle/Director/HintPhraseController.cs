namespace FinalBattle;

/// <summary>Announces every shot that flies into a portal.</summary>
public static class EventsManager
{
    public delegate void CallBack();

    public static event CallBack? OnHitThePortal;

    public static void HitThePortal() => OnHitThePortal?.Invoke();
}

/// <summary>Reminds a player who keeps missing what a miss costs, a few times at most.</summary>
public sealed class HintPhraseController : BaseSubscriber
{
    public int needHitsCount = 5, maxHintsCount = 3;

    private int hintsCount, hitThePortalCount;

    public void HitThePortal()
    {
        if (++hitThePortalCount == needHitsCount) Hint();
    }

    public void Hint()
    {
        hitThePortalCount = 0;
        AudioController.PlaySound("n-18", StreamGroup.VOICE);
        if (++hintsCount == maxHintsCount) Disable();
    }

    public void Disable() => Unsubscribe();

    protected override void Subscribe() => EventsManager.OnHitThePortal += HitThePortal;

    protected override void Unsubscribe() => EventsManager.OnHitThePortal -= HitThePortal;
}
