/*
 * Draws a movable button and a panel with the scene, times, frame rate and a time-scale slider.
 * WhenEnabled computes the layout from the screen and subscribes to the log, the adverts and the
 * drawing pass; WhenDisabled undoes the subscriptions. AfterFrame moves the button and refreshes
 * the figures, which Draw then shows. The slider and the error buttons are placed from
 * mainBtnRect, so they move with the button.
 */
namespace Nimbo;

public partial class HiddenInformation
{
    /// <summary>A tester's overlay: frame rate, times, time scale and errors. Pixels count from the top left.</summary>
    public sealed partial class TestHelper : Component
    {
        private const int PoorFps = 15, SmoothFps = 50;
        private const float StepsPerScale = 2, FastestScale = 3;

        private Rect systemInfoRect;
        private TextStyle btnStyle, labelStyle;
        private int interShownCount, lastFPS;
        private float nextUpdateTime;
        private bool open = true, drag, firstChange;
        /// <summary>
        /// The way from the finger to the button's centre, not a position.
        /// </summary>
        private Vector2 startTouch;

        public Rect mainBtnRect { get; private set; }

        public string totalSystemInfo { get; private set; } = "";

        protected override void WhenEnabled()
        {
            var (width, height) = (GameScreen.Width, GameScreen.Height);
            maxLogLineCount = width < height ? 55 : 110;
            // On 1080 by 1920 this gives a button of 124.8 by 64.8, and below a font size of 32.
            mainBtnRect = new Rect(
                0.01f * width, 0.5f * height, 0.065f * Math.Max(width, height), 0.06f * Math.Min(width, height));
            systemInfoRect = new Rect(5, 0, width / 2f, height / 2f);
            var fontSize = (int)(mainBtnRect.Height / 2);
            (btnStyle, labelStyle) = (Gui.ButtonStyle with { Size = fontSize }, Gui.LabelStyle with { Size = fontSize });

            Log.Written += Record;
            AdsInterop.OnFullscreenAdVisibilityChanged += CountAdvert;
            Gui.Pass += Draw;
        }

        protected override void WhenDisabled()
        {
            Log.Written -= Record;
            AdsInterop.OnFullscreenAdVisibilityChanged -= CountAdvert;
            Gui.Pass -= Draw;
            // If the overlay goes while the list is open, input has to come back.
            CloseErrors();
        }

        protected override void AfterFrame()
        {
            FollowDrag();
            // Real time keeps the figure independent of the time scale. It is the rate of a single
            // frame, taken about once a second; the second test avoids a division by zero.
            if (Clock.RealNow > nextUpdateTime && Clock.RealDelta > 0)
            {
                // The margin keeps a frame of exactly a sixtieth of a second from reading as 59.
                (nextUpdateTime, lastFPS) = (Clock.RealNow + 1, (int)(1 / Clock.RealDelta + 0.001f));
            }
            if (open) totalSystemInfo = Describe();
        }

        private void CountAdvert(bool visible) => interShownCount += visible ? 1 : 0;

        private void FollowDrag()
        {
            if (Input.Primary is not { IsDown: true } finger)
            {
                drag = false;
                return;
            }

            // Touches count from the bottom and the overlay from the top: 100 on a height of 1920
            // becomes 1820.
            var pointer = finger.Position with { Y = GameScreen.Height - finger.Position.Y };
            // Only a finger that lands on the button starts a drag. The offset keeps the button
            // from jumping: seized 10 to the right of its centre, it follows with its centre 10 to
            // the left of the finger.
            if (finger.Phase == FingerPhase.Landed && mainBtnRect.Contains(pointer))
                (startTouch, drag) = (mainBtnRect.Center - pointer, true);
            if (drag) mainBtnRect = Rect.Around(pointer + startTouch, mainBtnRect.Size);
        }

        private string Describe()
        {
            // Minutes are not carried into hours: 3725 seconds read as 62:05.
            var (scene, seconds) = (Stage.Active, (int)Clock.RealNow);
            var rate = $" FPS: {lastFPS}";
            // Below 15 is red, 15 to 49 is orange, and from 50 on there is no colour.
            if (lastFPS < SmoothFps) rate = $"<color={(lastFPS < PoorFps ? "red" : "orange")}>{rate}</color>";
            return $"Scene: <b>{scene.Name}</b> : {(int)(Clock.Now - scene.OpenedAt)} sec\nInter count {interShownCount}"
                + $"\nTime: {seconds / 60:D2}:{seconds % 60:D2}{rate}";
        }

        private void Draw()
        {
            // An open list takes the whole pass, so the button cannot be toggled behind it.
            if (errorContent is not null)
            {
                DrawErrorList(errorContent);
                return;
            }

            open = Gui.Toggle(mainBtnRect, open, open ? "Hide" : $"{lastFPS}", btnStyle);
            if (open) DrawPanel();
            if (errorsCount > 0) DrawErrorButtons();
        }

        private void DrawPanel()
        {
            Gui.Label(systemInfoRect, totalSystemInfo, labelStyle);
            var slider = mainBtnRect with { X = mainBtnRect.X + 1.1f * mainBtnRect.Width, Width = 3 * mainBtnRect.Width };
            var steps = Gui.Slider(slider, StepsPerScale * Clock.Scale, 0, StepsPerScale * FastestScale);
            if (Gui.Changed)
            {
                // The cast drops the fraction, so the scale moves in halves: 3.7 steps become 3, a
                // scale of 1.5.
                Clock.Scale = (int)steps / StepsPerScale;
                // The flag is false until the slider is first used, so this component switches the
                // audio over only once and later changes of scale leave that setting alone.
                if (!firstChange) AudioCoreBridge.ChangeHandleTimeScaleForAudio(true);
                firstChange = true;
            }
            Gui.Label(slider with { Y = slider.Y - slider.Height }, $"<b>Scale x{Clock.Scale}</b>", labelStyle);
        }
    }
}
