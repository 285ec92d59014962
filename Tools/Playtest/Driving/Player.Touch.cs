namespace Fluffins.Playtest;

// Everything here goes in through the host's own intake, so a scenario can do only what a child could.
public sealed partial class Player
{
    private const int SwipeFrames = 12;

    // In a frame; a button that bobs on the spot moves less.
    private const float RestingPixels = 2;

    /// <summary>The live object of that name. "Panel/Close" is the "Close" anywhere below a "Panel".</summary>
    public SceneObject Named(string path) => AllNamed(path).FirstOrDefault()
        ?? throw new ScenarioException($"There is no live '{path}' in '{Stage.Active}'.");

    /// <summary>Whether a tap on the object of that name would reach it, and it would react.</summary>
    public bool CanTap(string path) => Tappable(path) is not null;

    public bool CanTap(Component target) => WhyNotTappable(target.Owner) is null;

    /// <summary>Taps a control or a collider where it is on the screen. Fails when it is covered or does not react.</summary>
    public void Tap(string path) => Tap(Tappable(path) ?? Named(path));

    public void Tap(Component target) => Tap(target.Owner);

    public void Tap(SceneObject target) => Tap(Reach(target));

    public void Tap(Vector2 pixel)
    {
        Press(pixel);
        Lift(pixel);
    }

    /// <summary>Waits until it can be tapped and has stopped flying in, then taps it.</summary>
    public void TapWhenReady(string path, float within = 30)
    {
        Vector2? last = null;
        Until(IsReady, within, $"'{path}' can be tapped");
        Tap(path);

        bool IsReady()
        {
            var before = last;
            last = Tappable(path) is { } target ? PixelOf(target) : null;
            return (last - before)?.Length() < RestingPixels;
        }
    }

    /// <summary>Puts a finger down and runs a frame; so do <see cref="Move"/> and <see cref="Lift"/>.</summary>
    public void Press(Vector2 pixel, int finger = 0)
    {
        Input.FingerDown(finger, pixel);
        Frame();
    }

    public void Move(Vector2 pixel, int finger = 0)
    {
        Input.FingerMoved(finger, pixel);
        Frame();
    }

    public void Lift(Vector2 pixel, int finger = 0)
    {
        Input.FingerUp(finger, pixel);
        Frame();
    }

    /// <summary>Drags a finger between two screen pixels in a fifth of a second.</summary>
    public void Swipe(Vector2 from, Vector2 to)
    {
        Press(from);
        for (int i = 1; i <= SwipeFrames; i++) Move(Vector2.Lerp(from, to, (float)i / SwipeFrames));
        Lift(to);
    }

    /// <summary>Drags from the middle of an object by so many pixels.</summary>
    public void Swipe(SceneObject target, float x, float y = 0) => Swipe(PixelOf(target), PixelOf(target) + new Vector2(x, y));

    public void Hit(Key key)
    {
        Input.KeyDown(key);
        Frame();
        Input.KeyUp(key);
        Frame();
    }

    public void Type(string text)
    {
        Input.Type(text);
        Frame();
    }

    /// <summary>The middle of an object on the screen.</summary>
    public Vector2 PixelOf(SceneObject target)
    {
        if (target.Transform is UiRect rect) return rect.ScreenBounds.Center;
        var camera = Camera.Main is { } main && main.Sees(target) ? main : Camera.All.LastOrDefault(other => other.Sees(target));
        return camera?.WorldToScreen(target.Find<Collider>()?.Bounds.Center ?? target.Transform.Place)
            ?? throw new ScenarioException($"No camera sees '{target}'.");
    }

    /// <summary>The pixel at which a finger reaches an object; fails when none would.</summary>
    public Vector2 Reach(SceneObject target) =>
        WhyNotTappable(target) is { } reason ? throw new ScenarioException($"'{target}' {reason}.") : PixelOf(target);

    private static IEnumerable<SceneObject> AllNamed(string path)
    {
        string[] names = path.Split('/');
        return names.Skip(1).Aggregate(
            Stage.Objects().Where(node => node.Name == names[0]),
            (found, name) => found.SelectMany(node => node.Branch().Skip(1)).Where(node => node.IsLive && node.Name == name));
    }

    private SceneObject? Tappable(string path) => AllNamed(path).FirstOrDefault(node => WhyNotTappable(node) is null);

    private string? WhyNotTappable(SceneObject target)
    {
        if (!target.IsLive) return "is not live";
        var pixel = PixelOf(target);
        if (!GameScreen.Area.Contains(pixel)) return "is off the screen";
        if (target.Find<Control>() is { Reacts: false }) return "is not interactable";
        if (target.Transform is UiRect && EventSystem.Current is null) return "has no event system";

        var touched = Canvas.GraphicAt(pixel)?.Owner ?? Gestures.Pick(new Fingertip(0, pixel)).Picked;
        return touched is null ? "takes no touches" : touched.IsWithin(target) ? null : $"is covered by '{touched}'";
    }
}
