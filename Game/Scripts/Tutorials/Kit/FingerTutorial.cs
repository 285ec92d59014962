namespace Nimbo_Tutorials;

/// <summary>
/// A hint: gestures played in turn on one finger, which it takes when it is made. To wait for the player, a gesture loops for
/// ever until <see cref="NextStep"/> moves on.
/// </summary>
public sealed class FingerTutorial
{
    private readonly List<Action> OnCompleteCallbacks = [];
    private readonly List<TutorialPrimitiveBase> primitiveList;
    private readonly Finger finger;
    private TutorialPrimitiveBase? activePrimitive;
    private int loops = 1;

    /// <summary>A hint of one gesture just stops at its end, whatever its loops and completion callbacks.</summary>
    public FingerTutorial(params TutorialPrimitiveBase[] primitives)
    {
        primitiveList = [.. primitives];
        finger = FingerManager.GetAvaliableFinger();
        foreach (var primitive in primitives) primitive.SetFinger(finger);

        foreach (var (primitive, next) in primitives.Zip(primitives.Skip(1))) primitive.OnComplete(() => Start(next));
        primitives[^1].OnComplete(primitives.Length == 1 ? Stop : EndLoop);
    }

    public bool IsPlaying { get; private set; }

    /// <summary>A hint that taps each of the spots in turn, for as long as the player takes.</summary>
    public static FingerTutorial Tapping(params Transform[] spots) =>
        new([.. spots.Select(spot => new Tap(spot, scaleWhileTap: false).SetLoops(Tween.Forever))]);

    public Finger GetFinger() => finger;

    public void Play()
    {
        activePrimitive?.Kill();
        Start(primitiveList[0]);
        Resume();
    }

    /// <summary>Plays the gesture at which it was hidden or paused, from that gesture's start.</summary>
    public void Show()
    {
        if (IsPlaying) return;
        Start(activePrimitive ?? primitiveList[0]);
        Resume();
    }

    /// <summary>The finger stays taken, and the hint keeps its place.</summary>
    public void Hide()
    {
        if (!IsPlaying) return;
        finger.Hide();
        activePrimitive?.Kill();
        IsPlaying = false;
    }

    public void Pause()
    {
        activePrimitive?.Pause();
        finger.Pause();
        IsPlaying = false;
    }

    /// <summary>Ends the present gesture, even a hidden one, as if it had played out.</summary>
    public void NextStep()
    {
        if (activePrimitive is null) return;
        Resume();
        activePrimitive.Complete();
    }

    public void Stop()
    {
        foreach (var primitive in primitiveList) primitive.Kill();
        finger.Release();
        IsPlaying = false;
    }

    public FingerTutorial OnComplete(Action callback)
    {
        OnCompleteCallbacks.Add(callback);
        return this;
    }

    public FingerTutorial OnUpdate(Action callback)
    {
        foreach (var primitive in primitiveList) primitive.OnUpdate(callback);
        return this;
    }

    /// <summary>Only gestures have steps, so a hint ignores this.</summary>
    public FingerTutorial OnStepComplete(Action callback) => this;

    public FingerTutorial SetLoops(int count)
    {
        loops = count;
        return this;
    }

    private void Resume()
    {
        finger.Resume();
        IsPlaying = true;
    }

    private void Start(TutorialPrimitiveBase primitive)
    {
        activePrimitive = primitive;
        primitive.Play();
    }

    private void EndLoop()
    {
        if (--loops > 0)
        {
            Start(primitiveList[0]);
            return;
        }

        Stop();
        TutorialPrimitiveBase.StartCallbacks(OnCompleteCallbacks);
    }
}
