namespace Fluffins.Content;

// Every control dips under the finger, springs back and clicks.
public static partial class Widgets
{
    public const float ButtonSize = 108;

    private const float Dip = 0.9f;

    // In shares of the face.
    private static readonly Rect IconOnFace = new(0.2f, 0.2f, 0.6f, 0.6f);

    extension(SceneObject parent)
    {
        /// <summary>
        /// One of the finished round buttons under UI/Buttons, such as "Play" or "Home", and named so by default.
        /// </summary>
        public Button RoundButton(string kind, float size = ButtonSize, string? name = null) =>
            parent.Art($"UI/Buttons/{kind}", name).Sized(size).Owner.Pressable(new Button());

        /// <summary>A round button of any colour with one of the icons under UI/Icons.</summary>
        public Button RoundButton(string name, Hue hue, string icon, float size = ButtonSize) =>
            parent.RoundFace(name, hue, icon).Sized(size).Pressable(new Button());

        /// <summary>
        /// A wide button with a caption, one of the icons under UI/Icons, both, or neither for the caller to fill.
        /// </summary>
        public Button WideButton(
            string name, Hue hue, string? key = null, string? icon = null, float width = 300, float height = 100)
        {
            var face = parent.Art($"UI/Buttons/Wide{hue}", name).Sized(width, height).Owner;
            float unit = height / 100;
            face.Get<Image>().BorderScale = unit;
            if (icon is not null)
            {
                var image = face.Art($"UI/Icons/{icon}", "Icon").Sized(62 * unit);
                image.Pinned(key is null ? Anchor.Center : Anchor.Left, key is null ? 0 : 58 * unit, 3 * unit);
            }

            float indent = icon is null ? 30 : 94;
            if (key is not null)
                face.Caption(key, 42 * unit).Stretched(new Edges(indent * unit, 14 * unit, 30 * unit, 20 * unit));
            return face.Pressable(new Button());
        }

        /// <summary>A round toggle: coloured with the icon's "On" picture, or grey with its "Off" picture.</summary>
        public Toggle IconToggle(string name, Hue hue, string icon, float size = ButtonSize)
        {
            var face = parent.RoundFace(name, Hue.Grey, icon + "Off").Sized(size);
            var lit = face.RoundFace("Lit", hue, icon + "On").Stretched();
            return face.Pressable(new Toggle { OnMark = lit, OffMark = face.Children[0] });
        }

        /// <summary>A box with a tick, and room for words on its right.</summary>
        public Toggle CheckBox(string name, out Label words, float width = 480)
        {
            var line = parent.Box(name).Sized(width, 80).With(new Image { Color = Color.Clear });
            var tick = line.Art("UI/Toggles/Box").Pinned(Anchor.Left, 40).Owner.Art("UI/Toggles/Check");
            words = line.Words("Words", size: 32).Stretched(new Edges(92, 0, 0, 0));
            words.Alignment = Anchor.Left;
            return line.Pressable(new Toggle { OnMark = tick.Owner });
        }

        /// <summary>Makes an object that has a graphic into a control which feels like all the others.</summary>
        public T Pressable<T>(T control) where T : Control
        {
            parent.Get<Graphic>().TakesTouches = true;
            control.PressedScale = Dip;
            control.PressedTint = new Color(0.92f, 0.92f, 0.95f);
            return parent.With(new ButtonClickSound()).Add(control);
        }

        private SceneObject RoundFace(string name, Hue hue, string icon)
        {
            var face = parent.Art($"UI/Buttons/Round{hue}", name).Owner;
            face.Art($"UI/Icons/{icon}", "Icon").Stretched().Rect.SetAnchors(IconOnFace.Min, IconOnFace.Max);
            return face;
        }
    }
}
