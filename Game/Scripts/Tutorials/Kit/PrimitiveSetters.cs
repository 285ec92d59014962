namespace Nimbo_Tutorials;

/// <summary>The chained settings of a gesture. Each gives the gesture back as its own type.</summary>
public static class PrimitiveSetters
{
    extension<T>(T primitive) where T : TutorialPrimitiveBase
    {
        public T OnStart(Action callback) => Append(primitive, primitive.onStartCallbacks, callback);

        public T OnComplete(Action callback) => Append(primitive, primitive.onCompleteCallbacks, callback);

        /// <summary>Runs at the end of every loop.</summary>
        public T OnStepComplete(Action callback) => Append(primitive, primitive.onStepCompleteCallbacks, callback);

        /// <summary>Only <see cref="DragNDrop"/> runs it.</summary>
        public T OnPause(Action callback) => Append(primitive, primitive.onPauseCallbacks, callback);

        public T OnUpdate(Action callback) => Append(primitive, primitive.onUpdateCallbacks, callback);

        public T OnWayPointChange(Action callback) => Append(primitive, primitive.onWaypointChangeCallbacks, callback);

        public T SetDelay(float seconds) => Set(primitive, ref primitive.delay, seconds);

        public T SetEase(Ease ease) => Set(primitive, ref primitive.ease, ease);

        /// <param name="cycles">A count, or <see cref="Tween.Forever"/>.</param>
        public T SetLoops(int cycles, LoopKind loopType = LoopKind.Restart)
        {
            primitive.loopType = loopType;
            return Set(primitive, ref primitive.loops, cycles);
        }

        /// <summary>Reads its duration as a speed in units a second.</summary>
        public T SetSpeedBase() => Set(primitive, ref primitive.speedBased, true);

        public T SetUpdate(bool unscaledTime) => Set(primitive, ref primitive.unscaledTime, unscaledTime);
    }

    /// <summary>Ties the finger to something that moves.</summary>
    public static T SetParent<T>(this T primitive, Transform parent) where T : TiedPrimitive =>
        Set(primitive, ref primitive.parent, parent);

    private static T Append<T>(T primitive, List<Action> callbacks, Action callback)
    {
        callbacks.Add(callback);
        return primitive;
    }

    private static T Set<T, TValue>(T primitive, ref TValue setting, TValue value)
    {
        setting = value;
        return primitive;
    }
}
