/*
 * Moves numberOfPages at once on an accepted turn, and leaves the new page's content to
 * ShowCurrentPage, which runs when waitTween ends. Touches count only between SubscribeToTouches
 * and StopTurning. TouchHeld measures the drag and calls TurnForward or TurnBack, and both pass
 * through MayTurn and NextPage.
 */
namespace Fluffins;

// Turning the pages, by swipe or by arrow.
public partial class AdventureJournal
{
    // Quick swipes leaf through the book; only the page that it then rests on for this long is shown.
    private const float SettleSeconds = 1.5f;

    private Swipes swipeType;
    private bool isListening;
    private bool isPicked;
    private bool isSwipe;
    private float xTouchStartPosition;
    private Tween waitTween;

    /// <summary>The ways in which a page may be turned now.</summary>
    [Flags]
    private enum Swipes { Neither = 0, Left = 1, Right = 2, Both = Left | Right }

    public void TurnForward()
    {
        if (!MayTurn(Swipes.Left) || numberOfPages >= pages.Length - 1) return;
        NextPage(Swipes.Left, 1);
        pageController.NextPage();
    }

    public void TurnBack()
    {
        if (!MayTurn(Swipes.Right) || numberOfPages <= 0) return;
        NextPage(Swipes.Right, -1);
        pageController.BackPage();
    }

    /// <summary>Turns a leaf of paper after a while, without changing the level on show.</summary>
    public void FlipPage(float time) => this.After(time, () =>
    {
        AudioController.PlaySound("kniga");
        pageController.NextPage();
    });

    public void LeftIdlePage() => pageController.LeftStationAnimation();

    private bool MayTurn(Swipes way) => isListening && (swipeType & way) != 0;

    private void NextPage(Swipes pageType, int pageAdd)
    {
        AudioController.PlaySound("kniga");
        // Until the book settles only the same way stays open: after Left (1), a Right turn tests
        // 1 & 2 = 0 and is refused.
        swipeType = pageType;
        // Later turns in a run find numberOfPages already ahead, so the content is hidden once.
        if (numberOfPages == openPageNmbr) HideContent(CurrentPage);
        numberOfPages += pageAdd;

        if (waitTween is { IsAlive: true }) waitTween.Restart();
        else waitTween = this.After(SettleSeconds, ShowCurrentPage);
    }

    private void HideContent(PageLevel page)
    {
        arrowsScale?.Kill();
        arrowsScale = arrowsObj.Transform.TweenScale(PageLevel.HiddenScale, pageShowTime).Eased(Ease.InBack);
        // The page is passed in because CurrentPage is already another one when the hiding ends.
        page.HidePage(pageShowTime, pageShowTime * 0.5f).Then(() =>
        {
            page.Owner.SetActive(false);
            HideArrows();
        });
    }

    private void SubscribeToTouches()
    {
        // A second subscription would handle each touch twice.
        if (isListening) return;
        isListening = true;
        Gestures.Started += TouchStarted;
        Gestures.Held += TouchHeld;
        Gestures.Ended += TouchEnded;
    }

    private void StopTurning()
    {
        isListening = isPicked = false;
        Gestures.Started -= TouchStarted;
        Gestures.Held -= TouchHeld;
        Gestures.Ended -= TouchEnded;
        waitTween.Kill();
        // The delayed opening would otherwise subscribe to touches again.
        openingTween?.Kill();
    }

    private void TouchStarted(Gesture touch)
    {
        if (touch.Picked != Owner || isPicked) return;
        (xTouchStartPosition, isPicked, isSwipe) = (touch.WorldPosition.X, true, false);
    }

    private void TouchHeld(Gesture touch)
    {
        var travel = touch.WorldPosition.X - xTouchStartPosition;
        if (!isPicked || isSwipe || touch.Picked != Owner || Math.Abs(travel) < swipeLenght) return;
        // Marks the touch as spent even if the turn is refused, so one drag turns at most one
        // page. With swipeLenght 2, a drag from 5 to 3 gives -2 and turns forward.
        isSwipe = true;
        if (travel < 0) TurnForward();
        else TurnBack();
    }

    private void TouchEnded(Gesture touch) => isPicked = false;
}
