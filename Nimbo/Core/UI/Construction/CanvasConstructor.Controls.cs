/*
 * Builds labels, input fields, buttons and toggles in code, each as a new object under the given
 * parent. The controls get their object from AddObject and their text from AddCaption, which
 * stretches a label over the whole control. A toggle also gets a ChangeToggle, which hears the
 * toggle's Changed event, redraws the flag and then passes the change on to its own listeners.
 */
namespace Nimbo;

public partial class CanvasConstructor
{
    protected static readonly Color ControlGrey = Color.Hex(0xbec8c8);

    public static Label AddText(UiRect parent, Vector4 anchor, Rect rect, float pivotX = 0.5f, float pivotY = 0.5f) =>
        AddObject("Text", parent, anchor, rect, pivotX, pivotY).Add(new Label { BestFit = true, Color = Color.Black });

    /// <summary>
    /// Width follows the anchors alone; height is added to whatever the anchors span, so it is the
    /// full height only when both anchors share one Y.
    /// </summary>
    public static Label AddText(UiRect parent, Vector2 anchorMin, Vector2 anchorMax, float height = 0) =>
        AddText(parent, new Vector4(anchorMin, anchorMax.X, anchorMax.Y), new Rect(0, 0, 0, height));

    /// <summary>A line that hangs from the parent's top edge.</summary>
    public static Label AddText(string label, UiRect parent, float height, float positionY)
    {
        // positionY counts downwards and the pivot is the top edge: 40 with a height of 30 covers
        // 40 to 70 below the parent's top.
        var text = AddText(parent, AlongTop, new Rect(0, -positionY, 0, height), pivotY: 1);
        text.Text = label;
        return text;
    }

    public static TextField AddInputField(UiRect parent)
    {
        var field = AddObject("InputField", parent, out var rect).With(new Image());
        var text = AddCaption(rect, "");
        // Typed tags stay plain text.
        text.ReadsTags = false;
        return field.Add(new TextField { Label = text });
    }

    public static Button AddButton(UiRect parent, string label, Action? onClick)
    {
        var button = AddObject("Button", parent, out var rect).With(new Image { Color = ControlGrey }).Add<Button>();
        AddCaption(rect, label);
        return button.OnClick(onClick);
    }

    /// <param name="onChange">Hears of every later change, not of the first state.</param>
    public static Toggle AddToggle(UiRect parent, string label, bool isOn, Action<ChangeToggle, bool>? onChange)
    {
        var toggle = AddObject("Toggle", parent, out var rect).With(new Image { Color = ControlGrey }).Add<Toggle>();
        var flag = AddObject("Flag", rect, Filling, default).Add<Image>();
        var wrapper = new ChangeToggle(flag, AddCaption(rect, label), toggle);
        (toggle.Face, toggle.IsOn) = (flag, isOn);
        toggle.Changed += wrapper.OnChange;
        // IsOn was set before wrapper listened to Changed, so the first state is drawn by hand,
        // ahead of adding onChange.
        wrapper.OnChange(isOn);
        wrapper.OnChangeEvent += onChange;
        return toggle;
    }

    private static Label AddCaption(UiRect control, string caption)
    {
        var text = AddText(control, Filling, default);
        text.Text = caption;
        return text;
    }

    /// <summary>Shows a code-built toggle's state by its flag: green on the left for on, red on the right for off.</summary>
    public class ChangeToggle(Image background, Label label, Toggle toggle)
    {
        public Image background = background;
        public Label label = label;
        public Toggle toggle = toggle;

        public event Action<ChangeToggle, bool>? OnChangeEvent;

        public void OnChange(bool isOn)
        {
            // On spans 0 to 0.5 of the width, off 0.5 to 1.
            float left = isOn ? 0 : 0.5f;
            background.Rect.SetAnchors(new Vector2(left, 0), new Vector2(left + 0.5f, 1));
            background.Color = Color.Hex(isOn ? 0x96dca0 : 0xd7a0a0);
            OnChangeEvent?.Invoke(this, isOn);
        }
    }
}
