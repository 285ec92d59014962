/*
 * Lets a touch through two gates: the subscription to Gestures, dropped by TouchDisable and
 * renewed in WhenEnabled, and the isJournalTouchActive flag, which survives hiding and showing.
 * With both open, TouchHeld lights the outline and TouchEnded passes the world's number to
 * CaptainBridgeManager. The tour closes the flag and drives the scale, outline and order itself.
 */
namespace Fluffins;

/// <summary>One world's shut journal on the bridge. It lights up under a finger and opens when the finger is lifted.</summary>
public class Journal : Component
{
    private const float LightSeconds = 0.5f;

    /// <summary>
    /// Cast to a number wherever it is passed on, grade_3 as 2, so the order of the enum matters as
    /// well as its names.
    /// </summary>
    public JournalGrade journalGrade;

    /// <summary>The part that the cut-scene scales.</summary>
    public required Transform journal;

    public required MultipleStarsVisualizer completeLevelsStars;
    public Renderer[] journalSprites = [];
    public Sprite[] outlineEffects = [];
    public bool isJournalTouchActive;

    private Tween? scaleTween;

    /// <summary>The four journals, one for each world. The names are part of stored keys.</summary>
    public enum JournalGrade { grade_1, grade_2, grade_3, grade_4 }

    public Vector3 position => Transform.Position;

    public void JournalTouchActive(bool active) => isJournalTouchActive = active;

    /// <summary>Makes it deaf until it is next shown.</summary>
    public void TouchDisable()
    {
        // Removing a handler that is not subscribed does nothing, so WhenDisabled may repeat this
        // after a selection has already done it.
        Gestures.Held -= TouchHeld;
        Gestures.Ended -= TouchEnded;
    }

    public void Scale(float scale, float time, Ease easing)
    {
        scaleTween?.Kill();
        scaleTween = journal.TweenScale(scale, time).Eased(easing);
    }

    public void OutlineFade(float fade, float time, Ease easing)
    {
        foreach (var outline in outlineEffects)
        {
            // An earlier fade still running would go on writing its own alpha against the new one.
            Tweens.KillAll(outline);
            outline.TweenAlpha(fade, time).Eased(easing);
        }
    }

    public void OutlineFade(float fade)
    {
        foreach (var outline in outlineEffects)
        {
            Tweens.KillAll(outline);
            outline.Alpha = fade;
        }
    }

    public void DeafultState(float time)
    {
        // The size snaps back while the outline takes the given time to fade. A scale tween left
        // running would overwrite the size set here.
        scaleTween?.Kill();
        journal.LocalScale = Vector2.One;
        OutlineFade(0, time, Ease.Linear);
        SetOrder(0);
    }

    public void SetOrder(int order)
    {
        foreach (var part in journalSprites.Concat(outlineEffects)) part.Order = order;
    }

    public void VisualizeCompleteLevels() =>
        completeLevelsStars.StarsVisualize(LevelManager.Instance!.CompleteLevelsOnGrade((int)journalGrade));

    protected override void WhenEnabled()
    {
        Gestures.Held += TouchHeld;
        Gestures.Ended += TouchEnded;
        VisualizeCompleteLevels();
        OutlineFade(0);
    }

    protected override void WhenDisabled() => TouchDisable();

    private void TouchHeld(Gesture touch)
    {
        if (isJournalTouchActive && touch.Picked == Owner) OutlineFade(1, LightSeconds, Ease.Linear);
    }

    private void TouchEnded(Gesture touch)
    {
        if (!isJournalTouchActive) return;
        // A subscribed journal hears touches that end elsewhere too, and that is its cue to dim
        // again.
        if (touch.Picked != Owner)
        {
            OutlineFade(0, LightSeconds, Ease.Linear);
            return;
        }

        OutlineFade(1);
        AudioController.PlaySound("kniga");
        CaptainBridgeManager.Instance!.JournalSelect((int)journalGrade);
    }
}
