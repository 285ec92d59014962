/*
 * Builds the developer menu over several frames and runs the closing extensions once when it ends.
 * The constructor starts CreateGUI, whose steps make the frame, find the extensions, and stack
 * project information, control lines and blocks from top to bottom. A running height passes from
 * step to step and also sizes the scrolled content. The window ends by CloseWindow or by the
 * destruction of its object, which Farewell reports; both lead to RunClosingExtensions, where
 * isClosed lets only the first through. The same flag stops unfinished building.
 */
using System.Text;

namespace Nimbo;

public partial class HiddenInformation
{
    /// <summary>The developer menu. It has a few controls of its own; the rest comes from the modules' extensions.</summary>
    public sealed partial class HiddenWindow : CanvasConstructor
    {
        /// <summary>
        /// Both the width of the scroll bar and the width that the content gives up for it.
        /// </summary>
        public const float rightScrollOffset = 25;
        public const float singleControllLineHeight = 70;

        private const float InfoLineHeight = 30;

        private readonly string backToSceneName;
        private readonly float safeAreaTopOffset;
        private bool isClosed;

        public HiddenWindow(string backToSceneName) : this(backToSceneName, CreateSimpleCanvas())
        {
        }

        public HiddenWindow(string backToSceneName, UiRect parent) : base(SceneName, parent)
        {
            isOpened = true;
            this.backToSceneName = backToSceneName;
            // Turns the safe area's top from pixels into canvas units: 100 pixels of a screen 2000
            // high are 50 on a canvas 1000 high.
            safeAreaTopOffset = parent.Size.Y * SafeAreaContainer.SafeArea.Y / GameScreen.Height;
            baseObject.Add(new Farewell(RunClosingExtensions));
            CoroutineHandler.Start(CreateGUI());
        }

        public static void OpenRateAppURL() => InAppReview.Launch();

        public static void ToggleTestHelper(ChangeToggle toggle, bool enabled)
        {
            if (enabled) ServiceContainer.AddComponent<TestHelper>();
            else Stage.Find<TestHelper>()?.Remove();
        }

        public void CloseWindow()
        {
            // A second press must not load the scene again.
            if (isClosed) return;
            RunClosingExtensions();
            ReturnTo(backToSceneName);
        }

        private static void ClearData()
        {
            // The stores are emptied before the event, so that a subscriber that reads them again
            // finds no old content.
            DataStorage.ClearData();
            Preferences.DeleteAll();
            Log.Guard(OnDataCleared);
        }

        private void RunClosingExtensions()
        {
            if (isClosed) return;
            // Set before the calls, so that an extension that closes the window in turn does not
            // start them again.
            isClosed = true;
            AttachExtensions(HiddenMenuExtension.OnClosed);
        }

        /// <summary>One step a frame, so that the loading bar moves.</summary>
        private IEnumerator CreateGUI()
        {
            // The steps capture this variable, not its value, so each starts where the one before
            // ended. From a start at 55, information of 120 and control lines of 140 put the first
            // block at 315.
            var height = safeAreaTopOffset + 5;
            (Action Build, float Progress)[] steps =
            [
                (CreateMainContainer, 0.2f),
                (FindExtensions, 0.4f),
                (() => Grow(height + CreateProjectInfoText(height)), 0.5f),
                (() => Grow(height + CreateControllLines(height)), 0.7f),
                (() => Grow(CreateControllBlocks(height)), 1),
            ];
            foreach (var (build, progress) in steps)
            {
                // Gives the bar a frame to be drawn. The window may close in that time, hence the
                // check before the next step builds on its objects.
                yield return null;
                if (isClosed) yield break;
                build();
                loadProgressRect!.AnchorMax = loadProgressRect.AnchorMax with { X = progress };
            }
            // The bar's parent is the loading cover, so both go.
            loadProgressRect!.Owner.Parent!.Destroy();
            loadProgressRect = null;

            // Takes the new total, not an addition: CreateControllBlocks returns a total already,
            // while the two steps before it return only their own height.
            void Grow(float to) => mainContentTran.SizeDelta = new Vector2(-rightScrollOffset, height = to);
        }

        private float CreateProjectInfoText(float top)
        {
            var (system, processors, megahertz, memory, graphics) = Device.Hardware;
            var info = new StringBuilder()
                .Append($"{Device.Package}: <b>{Device.Version}</b>\n")
                .Append($"{Device.EngineName}: <b>{Device.EngineVersion}</b> Quarrin: <b>{ConstSettings.version}</b>\n")
                .Append($"Core: {processors}x{megahertz}hz {system} RAM: {memory} GPU: {graphics}\n");
            AttachExtensions(HiddenMenuExtension.BuildInfo, info);

            // Extensions may have added lines, so the height is counted from the finished text.
            // One closing line break is dropped, as it would count as an empty line: the three
            // built-in lines alone give 90.
            var words = info.ToString().ReplaceLineEndings("\n");
            if (words.EndsWith('\n')) words = words[..^1];
            var height = words.Split('\n').Length * InfoLineHeight;
            var text = AddText(words, mainContentTran, height, top);
            (text.Alignment, text.Color, text.FontSize, text.Outline) = (Anchor.Top, Color.White, InfoLineHeight, Color.Black);
            return height;
        }

        private float CreateControllLines(float top)
        {
            var container = AddVertical(mainContentTran);
            var first = AddHorizontal(container);
            AddButton(first, "Rate app", OpenRateAppURL);
            AddToggle(first, "Test Helper", Stage.Find<TestHelper>() is not null, ToggleTestHelper);
            AddButton(first, "Clear data", ClearData);
            AddButton(first, "Close", CloseWindow);

            // The operands run from left to right, which also sets the order of the lines. With 2
            // utility rows, no subscriber and 1 successful extension the sum is 4, a height of
            // 280.
            var lines = 1 + CreateUtilityRows(container) + CreateSubscriberLines(container)
                + AttachExtensions(HiddenMenuExtension.GUILine, container);
            // Hangs from the top edge over the full width. Y grows upwards here, so the distance
            // from the top is negative.
            container.SetAnchors(Vector2.UnitY, Vector2.One);
            (container.Pivot, container.AnchoredPosition) = (Vector2.UnitY, new Vector2(0, -top));
            container.SizeDelta = new Vector2(0, lines * singleControllLineHeight);
            return container.SizeDelta.Y;
        }

        private int CreateUtilityRows(UiRect container)
        {
            var perRow = GameScreen.Height < GameScreen.Width ? 7 : 4;
            var (rows, attached, row) = (0, 0, container);
            foreach (var extension in OfKind(HiddenMenuExtension.Utility))
            {
                // Starts a row before the first control and after each full one: with 4 to a row,
                // five that succeed make two rows.
                if (attached % perRow == 0) (row, rows) = (AddHorizontal(container), rows + 1);
                if (extension.Attach(call => call.Invoke(row))) attached++;
            }
            return rows;
        }

        private static int CreateSubscriberLines(UiRect container)
        {
            try
            {
                onCreateGUI?.Invoke(container);
                return onCreateGUI?.GetInvocationList().Length ?? 0;
            }
            catch (Exception e)
            {
                Log.Exception(e);
                return 0;
            }
        }

        private float CreateControllBlocks(float height)
        {
            // The height changes only once a block has returned a float. If one block ends at 400
            // and the next throws, the one after that also starts at 400.
            foreach (var extension in OfKind(HiddenMenuExtension.GUIBlock))
                extension.Attach(call => height = (float)call.Invoke(mainContentTran, height)!);
            return height;
        }

        /// <summary>Notices the window's end when something other than "Close" changes the scene.</summary>
        private sealed class Farewell(Action gone) : Component
        {
            protected override void WhenDestroyed() => gone();
        }
    }
}
