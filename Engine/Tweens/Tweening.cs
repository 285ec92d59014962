namespace Fluffins.Engine;

/// <summary>Anything whose opacity can be tweened.</summary>
public interface IFadeable : IPerishable
{
    float Alpha { get; set; }
}

/// <summary>The calls that start tweens. What a tween is started on is its owner.</summary>
public static class Tweening
{
    extension(IPerishable owner)
    {
        /// <summary>A delayed call.</summary>
        public Tween After(float seconds, Action? callback) => new Tween(owner, 0).Delayed(seconds).Then(callback);

        /// <summary>A tween that changes nothing, for its timing and callbacks alone.</summary>
        public Tween Timer(float seconds) => new(owner, seconds);

        public Sequence NewSequence() => new(owner);

        public Tween TweenValue(float from, float to, float seconds, Action<float> write) =>
            owner.TweenValue(() => from, to, seconds, write);

        /// <summary>Reads its start value when its delay ends.</summary>
        public Tween TweenValue(Func<float> read, float to, float seconds, Action<float> write) =>
            new ValueTween(owner, () => new(read(), 0, 0, 0), value => write(value.X), new(to, 0, 0, 0), seconds);

        public Tween TweenValue(Func<Vector2> read, Vector2 to, float seconds, Action<Vector2> write) =>
            new ValueTween(owner, () => new(read(), 0, 0), value => write(value.AsVector2()), new(to, 0, 0), seconds);

        public Tween TweenValue(Func<Vector3> read, Vector3 to, float seconds, Action<Vector3> write) =>
            new ValueTween(owner, () => new(read(), 0), value => write(value.AsVector3()), new(to, 0), seconds);

        public Tween TweenValue(Func<Color> read, Color to, float seconds, Action<Color> write) =>
            new ValueTween(owner, () => Numbers(read()), v => write(new Color(v.X, v.Y, v.Z, v.W)), Numbers(to), seconds);
    }

    extension(Transform t)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            t.Owner.TweenValue(() => t.Position, to, seconds, v => t.Position = v);

        /// <summary>Moves in the world and leaves z alone.</summary>
        public Tween TweenPosition(Vector2 to, float seconds) => t.Owner.TweenValue(() => t.Place, to, seconds, v => t.Place = v);

        public Tween TweenX(float to, float seconds) => t.Owner.TweenValue(() => t.X, to, seconds, v => t.X = v);

        public Tween TweenY(float to, float seconds) => t.Owner.TweenValue(() => t.Y, to, seconds, v => t.Y = v);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            t.Owner.TweenValue(() => t.LocalPosition, to, seconds, v => t.LocalPosition = v);

        public Tween TweenLocalX(float to, float seconds) => t.Owner.TweenValue(() => t.LocalX, to, seconds, v => t.LocalX = v);

        public Tween TweenLocalY(float to, float seconds) => t.Owner.TweenValue(() => t.LocalY, to, seconds, v => t.LocalY = v);

        public Tween TweenScale(float to, float seconds) => t.TweenScale(new Vector2(to), seconds);

        public Tween TweenScale(Vector2 to, float seconds) =>
            t.Owner.TweenValue(() => t.LocalScale, to, seconds, v => t.LocalScale = v);

        /// <summary>Turns to a local angle by the difference as given, so 720 is two whole turns.</summary>
        public Tween TweenRotation(float degrees, float seconds) =>
            t.Owner.TweenValue(() => t.LocalAngle, degrees, seconds, v => t.LocalAngle = v);

        /// <param name="resolution">How many straight stretches measure each leg of a curved path.</param>
        public Tween TweenPath(
            Vector3[] points, float seconds, PathKind kind = PathKind.Linear, PathMode mode = PathMode.Full3D,
            int resolution = 10) =>
            new PathTween(t, [.. points], seconds, kind, mode, resolution);

        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">From 0 to 1: how far it swings back past its own scale.</param>
        public Tween PunchScale(Vector2 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            new PunchTween(t, punch, seconds, vibrato, elasticity).Eased(Ease.Linear);
    }

    public static Tween TweenAlpha(this IFadeable target, float to, float seconds) =>
        target.TweenValue(() => target.Alpha, to, seconds, alpha => target.Alpha = alpha);

    private static Vector4 Numbers(Color color) => new(color.R, color.G, color.B, color.A);
}
