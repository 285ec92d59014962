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
        public Tween After(float seconds, Action? callback) => owner.Timer(0).Delayed(seconds).Then(callback);

        /// <summary>A delayed call given an argument, so that one callback made once serves many calls.</summary>
        public Tween After<T>(float seconds, Action<T> callback, T argument) where T : class =>
            owner.Timer(0).Delayed(seconds).Then(callback, argument);

        /// <summary>A tween that changes nothing, for its timing and callbacks alone.</summary>
        public Tween Timer(float seconds) => new(TweenRecord.Take<TweenRecord>(owner, seconds));

        public Sequence NewSequence() => new(TweenRecord.Take<SequenceTween>(owner, 0).Aim());

        public Tween TweenValue(float from, float to, float seconds, Action<float> write) =>
            owner.Value(seconds, ValueShape.Number, null, write, new(to, 0, 0, 0), new(from, 0, 0, 0));

        /// <summary>Reads its start value when its delay ends.</summary>
        public Tween TweenValue(Func<float> read, float to, float seconds, Action<float> write) =>
            owner.Value(seconds, ValueShape.Number, read, write, new(to, 0, 0, 0));

        public Tween TweenValue(Func<Vector2> read, Vector2 to, float seconds, Action<Vector2> write) =>
            owner.Value(seconds, ValueShape.Pair, read, write, new(to, 0, 0));

        public Tween TweenValue(Func<Vector3> read, Vector3 to, float seconds, Action<Vector3> write) =>
            owner.Value(seconds, ValueShape.Triple, read, write, new(to, 0));

        public Tween TweenValue(Func<Color> read, Color to, float seconds, Action<Color> write) =>
            owner.Value(seconds, ValueShape.Colour, read, write, Numbers(to));

        private Tween Value(float seconds, ValueShape shape, Delegate? read, Delegate write, Vector4 to, Vector4 from = default) =>
            new(TweenRecord.Take<ValueTween>(owner, seconds).Aim(shape, read, write, to, from));
    }

    extension(Transform t)
    {
        public Tween TweenPosition(Vector3 to, float seconds) => t.Move(TransformPart.Position, new(to, 0), seconds);

        /// <summary>Moves in the world and leaves z alone.</summary>
        public Tween TweenPosition(Vector2 to, float seconds) => t.Move(TransformPart.Place, new(to, 0, 0), seconds);

        public Tween TweenX(float to, float seconds) => t.Move(TransformPart.X, new(to, 0, 0, 0), seconds);

        public Tween TweenY(float to, float seconds) => t.Move(TransformPart.Y, new(to, 0, 0, 0), seconds);

        public Tween TweenLocalPosition(Vector3 to, float seconds) => t.Move(TransformPart.LocalPosition, new(to, 0), seconds);

        public Tween TweenLocalX(float to, float seconds) => t.Move(TransformPart.LocalX, new(to, 0, 0, 0), seconds);

        public Tween TweenLocalY(float to, float seconds) => t.Move(TransformPart.LocalY, new(to, 0, 0, 0), seconds);

        public Tween TweenScale(float to, float seconds) => t.TweenScale(new Vector2(to), seconds);

        public Tween TweenScale(Vector2 to, float seconds) => t.Move(TransformPart.Scale, new(to, 0, 0), seconds);

        /// <summary>Turns to a local angle by the difference as given, so 720 is two whole turns.</summary>
        public Tween TweenRotation(float degrees, float seconds) => t.Move(TransformPart.Angle, new(degrees, 0, 0, 0), seconds);

        /// <param name="resolution">How many straight stretches measure each leg of a curved path.</param>
        public Tween TweenPath(
            Vector3[] points, float seconds, PathKind kind = PathKind.Linear, PathMode mode = PathMode.Full3D,
            int resolution = 10) =>
            new(TweenRecord.Take<PathTween>(t.Owner, seconds).Aim(t, points, kind, mode, resolution));

        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">From 0 to 1: how far it swings back past its own scale.</param>
        public Tween PunchScale(Vector2 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            new Tween(TweenRecord.Take<PunchTween>(t.Owner, seconds).Aim(t, punch, vibrato, elasticity)).Eased(Ease.Linear);

        private Tween Move(TransformPart part, Vector4 to, float seconds) =>
            new(TweenRecord.Take<TransformTween>(t.Owner, seconds).Aim(t, part, to));
    }

    public static Tween TweenAlpha(this IFadeable target, float to, float seconds) =>
        new(TweenRecord.Take<FadeTween>(target, seconds).Aim(target, to));

    internal static Vector4 Numbers(Color color) => new(color.R, color.G, color.B, color.A);
}
