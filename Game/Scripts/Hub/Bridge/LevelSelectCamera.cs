/*
 * Moves and zooms the hub's view, with two kinds of size to keep apart. ScaleCamera takes a size
 * for the reference screen and multiplies it by sizeParametr, which WhenCreated picks from the
 * screen's shape; SetState and defaultSize hold actual sizes. With a factor of 1.2, RestSize 5
 * becomes 6, and DefaultState goes back to 6 without multiplying again.
 */
namespace Fluffins;

/// <summary>The hub's camera. Its sizes are given for a 16:9 screen and multiplied by a factor for the actual one.</summary>
public class LevelSelectCamera : Component
{
    public const float RestSize = 5;

    public Camera? mainCamera;
    public float sizeParam_16_9 = 1, sizeParam_16_10 = 1, sizeParam_4_3 = 1, sizeParam_18_9 = 1;
    public float defaultSize;
    public float sizeParametr = 1;

    private readonly List<Tween> moveTweens = [];
    private Tween scaleTween;

    public static LevelSelectCamera? Instance { get; private set; }

    private Camera Lens => mainCamera ?? Owner.Get<Camera>();

    public Tween ScaleCamera(float value, float time)
    {
        // A new zoom replaces the old one, whereas moves may overlap: the tour runs one on X and
        // one on Y together.
        scaleTween.Kill();
        return scaleTween = this.TweenValue(() => Lens.Size, sizeParametr * value, time, size => Lens.Size = size);
    }

    public Tween MoveCameraOnX(float value, float time) => Track(Transform.TweenX(value, time));

    public Tween MoveCameraOnY(float value, float time) => Track(Transform.TweenY(value, time));

    public Tween MoveCamera(Vector3 position, float time, Ease easing) =>
        Track(Transform.TweenPosition(position, time).Eased(easing));

    public void DefaultState()
    {
        moveTweens.ForEach(move => move.Kill());
        moveTweens.Clear();
        scaleTween.Kill();
        SetState(Vector3.Zero, defaultSize);
    }

    public void SetState(Vector3 position, float ortoSize)
    {
        // The position's Z is dropped here.
        Transform.Place = position.XY;
        Lens.Size = ortoSize;
    }

    protected override void WhenCreated()
    {
        Instance = this;
        sizeParametr = ScreenAspectChecker.GetScreenAspect() switch
        {
            ScreenAspectClass.Ratio4x3 => sizeParam_4_3,
            ScreenAspectClass.Ratio16x9 => sizeParam_16_9,
            ScreenAspectClass.Ratio18x9 => sizeParam_18_9,
            _ => sizeParam_16_10,
        };
        Lens.Size = RestSize * sizeParametr;
    }

    protected override void WhenStarted() => defaultSize = Lens.Size;

    private Tween Track(Tween move)
    {
        // Remembered so that DefaultState can stop a move under way; a finished move takes itself
        // off the list.
        moveTweens.Add(move);
        return move.Then(() => moveTweens.Remove(move));
    }
}
