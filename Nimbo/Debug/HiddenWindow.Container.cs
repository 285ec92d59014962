/*
 * Builds the frame that the menu's later steps fill: a background, a scrolling view with its bar,
 * and a loading cover with a progress bar. CreateMainContainer has to run as the first step of
 * CreateGUI, because it sets mainContentTran and loadProgressRect, which the rest of the building
 * uses. CreateGUI removes the cover at the end.
 */
namespace Nimbo;

public partial class HiddenInformation
{
    // The scrolling frame that holds everything else.
    public sealed partial class HiddenWindow
    {
        private UiRect mainContentTran = null!;
        private UiRect? loadProgressRect;

        private void CreateMainContainer()
        {
            baseObject.Add(new Image { Color = new Color(0, 0.208f, 0.208f) });

            mainContentTran = AddRectView(baseTran, 1000, out var view);
            var safe = SafeAreaContainer.SafeArea;
            // Anchors are fractions of the screen: a safe area from 100 to 1900 on a width of 2000
            // gives 0.05 and 0.95.
            view.SetAnchors(new Vector2(safe.X / GameScreen.Width, 0), new Vector2(safe.Right / GameScreen.Width, 1));
            view.SizeDelta = Vector2.Zero;
            // Grow makes the content 25 narrower; the shift of 12.5 to the left leaves that whole
            // gap at the right, for the bar.
            mainContentTran.AnchoredPosition = new Vector2(-rightScrollOffset / 2, 0);
            view.Owner.Get<ScrollView>().VerticalBar = CreateScrollBar(view);

            AddObject("Loading", view, out var loading, Filling, default)
                .Add(new Image { Color = new Color(0.6f, 0.6f, 0.6f, 0.7f) });
            AddObject("Progress", loading, out loadProgressRect, new Vector4(0.1f, 0.5f, 0.2f, 0.5f), new Rect(0, 0, 0, 70))
                .Add(new Image { Color = new Color(0.3f, 1, 0.3f) });
        }

        private static Slider CreateScrollBar(UiRect view)
        {
            AddObject("Scroll", view, out var strip, new Vector4(1, 0, 1, 1), new Rect(0, 0, rightScrollOffset, 0), pivotX: 1)
                .Add(new Image { Color = Color.White.WithAlpha(0.7f) });
            AddObject("Handle", strip, out var handle, default, default).Add(new Image { Color = new Color(0.63f, 1, 0.63f) });
            return strip.Owner.Add(new Slider { IsVertical = true, Handle = handle });
        }
    }
}
