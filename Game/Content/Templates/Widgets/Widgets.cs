namespace Fluffins.Content;

/// <summary>
/// The pieces that every screen is made of. Each comes at its natural size in the middle of its parent, to be placed with
/// <c>Pinned</c> and <c>Sized</c>. A screen is 1280 by 720 units at the least: wider at 2:1, higher at 4:3.
/// </summary>
public static partial class Widgets
{
    /// <summary>A canvas over the whole screen. Given a camera, it is sorted among that camera's sprites.</summary>
    public static SceneObject Screen(string name, int order = 0, Camera? camera = null)
    {
        CanvasConstructor.CreateEventSystemIfNotExist();
        return Canvas.Create(name, camera is null ? CanvasMode.Overlay : CanvasMode.Camera, order, camera).Owner;
    }

    extension(SceneObject parent)
    {
        /// <summary>A picture that fingers go through, named after its file unless a name is given.</summary>
        public Image Art(string picture, string? name = null)
        {
            var image = parent.Box(name ?? Path.GetFileName(picture)).Add(new Image(picture) { TakesTouches = false });
            image.KeepsShape = image.Picture!.Slice == default;
            return image.Sized(image.Picture.PixelSize.X, image.Picture.PixelSize.Y);
        }

        /// <summary>One of the backings under UI/Panels. It stops fingers.</summary>
        public SceneObject Plate(string name, string kind, float width, float height) =>
            parent.Box(name).Sized(width, height).With(new Image($"UI/Panels/{kind}"));

        /// <summary>A framed window, with a ribbon over its top edge when it has a title.</summary>
        public SceneObject Window(string name, float width, float height, string? titleKey = null, Hue ribbon = Hue.Orange)
        {
            var window = parent.Plate(name, "Window", width, height);
            if (titleKey is not null) window.Ribbon(titleKey, ribbon, Math.Min(width - 80, 520)).Pinned(Anchor.Top, 0, -12);
            return window;
        }

        public SceneObject Ribbon(string titleKey, Hue hue = Hue.Orange, float width = 520)
        {
            var ribbon = parent.Art($"UI/Ribbons/{hue}", "Ribbon").Sized(width, 116).Owner;
            ribbon.Caption(titleKey, 50).Stretched(new Edges(76, 19, 76, 31));
            return ribbon;
        }

        /// <summary>Darkens all that is behind it and stops fingers.</summary>
        public Image Dimmer(string name = "Dimmer") => parent.Box(name).Add(new Image { Color = Look.Dusk });

        /// <summary>A meter from 0 to 1, filled from the left. It is no control until it is made interactable.</summary>
        public Slider Bar(string name, Hue hue, float width, float height = 52)
        {
            var track = parent.Art("UI/Bars/Track", name).Sized(width, height).Owner;
            var fill = track.Art($"UI/Bars/Fill{hue}", "Fill").Stretched(10 * height / 52);
            return track.Add(new Slider { FillImage = fill, Interactable = false, DisabledTint = Color.White });
        }

        /// <summary>A strip in which children keep their sizes and stand side by side around its middle.</summary>
        public SceneObject Lineup(string name, float spacing = 24, float height = 120) =>
            parent.Box(name).Sized(0, height).With(new Row { Spacing = spacing, Packed = Anchor.Center });
    }
}
