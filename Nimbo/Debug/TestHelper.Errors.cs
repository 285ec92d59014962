/*
 * Keeps the text of logged errors and shows it as a scrolling list. Record appends to the text
 * while the overlay is enabled, and the two buttons open or copy it. OpenErrors takes a snapshot
 * into errorContent; as long as that is not null, Draw shows the list and nothing else.
 * CloseErrors ends this and gives input back to the event system.
 */
using System.Diagnostics;
using System.Text;

namespace Nimbo;

public partial class HiddenInformation
{
    // The errors logged while the overlay is on.
    public sealed partial class TestHelper
    {
        private const int TraceLines = 3;
        private const float Gap = 3;

        private readonly StringBuilder errorsList = new();
        private int errorsCount;

        // An estimate of the lines that wrapping adds, taking so many characters to a line.
        private int additionalLine, maxLogLineCount = 55;

        /// <summary>None while the list is closed.</summary>
        private string? errorContent;

        private Rect errorContentRect;
        private Vector2 scrollPosition;
        private EventSystem? eventSystem;

        private void Record(LogEntry entry)
        {
            // StringBuilder is not made for use by several threads at once, so entries from
            // outside the main thread are left out.
            if (entry.Level < LogLevel.Error || !Runtime.IsMainThread) return;
            errorsCount++;
            Append("-- ", entry.Message);

            // The two frames left out are this method and the log's.
            var trace = entry.Exception?.StackTrace ?? new StackTrace(skipFrames: 2).ToString();
            foreach (var line in trace.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Take(TraceLines))
                Append(" > ", line);
            errorsList.Append('\n');

            void Append(string lead, string line)
            {
                errorsList.Append(lead).Append(line).Append('\n');
                // Whole division: with 55 to a line, 120 characters add 2 lines and 54 add none.
                additionalLine += line.Length / maxLogLineCount;
            }
        }

        private void DrawErrorButtons()
        {
            var place = mainBtnRect with { Y = mainBtnRect.Y + mainBtnRect.Height + Gap, Width = 2 * mainBtnRect.Width };
            if (Gui.Button(place, $"ERRORS: {errorsCount}", btnStyle)) OpenErrors();
            if (Gui.Button(place with { Y = place.Y + place.Height + Gap }, "Click to copy", btnStyle))
                Device.Clipboard = errorsList.ToString();
        }

        private void DrawErrorList(string errors)
        {
            var view = new Rect(5, 0, GameScreen.Width - 15, GameScreen.Height);
            scrollPosition = Gui.BeginScroll(view, scrollPosition, errorContentRect);
            // Drawn before the text and without a caption, so a press on the list closes it. The
            // text comes in as a parameter, so this pass can still finish after CloseErrors has
            // cleared the field.
            if (Gui.Button(errorContentRect with { Width = errorContentRect.Width - 20 }, "", btnStyle)) CloseErrors();
            Gui.Label(errorContentRect, errors, labelStyle);
            Gui.EndScroll();
        }

        private void OpenErrors()
        {
            errorContent = errorsList.ToString();
            // An error with a one-line message and three trace lines has 5 line breaks, counting
            // the blank line at its end.
            var height = labelStyle.LineHeight * (errorContent.Count('\n') + additionalLine);
            (errorContentRect, scrollPosition.Y) = (new Rect(0, 0, 0.95f * GameScreen.Width, height), height);
            // Switched off so that presses on the list do not reach the controls below, and kept
            // so that CloseErrors turns the same one on.
            eventSystem = EventSystem.Current;
            eventSystem?.Enabled = false;
        }

        private void CloseErrors()
        {
            // It may have gone with its scene while the list was open.
            if (eventSystem.Exists()) eventSystem.Enabled = true;
            (errorContent, eventSystem) = (null, null);
        }
    }
}
