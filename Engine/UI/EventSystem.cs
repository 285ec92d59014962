namespace Fluffins.Engine;

/// <summary>Turns fingers into the UI's pointer events. While none is running, the UI is deaf.</summary>
public sealed class EventSystem : Component
{
    // How far a finger may wander before it drags, as a share of the screen's height.
    private const float DragThreshold = 0.015f;

    private static readonly List<EventSystem> running = [];
    private static readonly List<Press> presses = [];
    private static EventSystem? lastMade;

    public static EventSystem? Current => running.Count > 0 ? running[0] : null;

    /// <summary>The object of the control that was last touched; a text field takes typing while it is selected.</summary>
    public SceneObject? Selected { get; set; }

    /// <summary>Makes one, unless one is running or the scene that is being built already has one.</summary>
    public static void Ensure()
    {
        if (Current is not null || (lastMade.Exists() && !lastMade.Owner.Scene.IsOpen)) return;
        lastMade = new SceneObject("EventSystem").Add<EventSystem>();
    }

    /// <summary>The object that would hear of an event of that kind at a screen pixel.</summary>
    public static SceneObject? ListenerAt<T>(Vector2 pixel) => Nearest<T>(GraphicAt(pixel));

    internal static void Dispatch()
    {
        foreach (var finger in Input.Fingers)
        {
            if (finger.Phase == FingerPhase.Landed) Begin(finger);
            else Follow(Current is null ? finger with { Phase = FingerPhase.Lost } : finger);
        }

        if (Input.Wheel == 0 || Current is null) return;
        var underMouse = ListenerAt<IWheelListener>(Input.Position);
        Tell<IWheelListener>(underMouse, default, static (to, _) => to.WhenWheelTurns(Input.Wheel));
    }

    protected override void WhenEnabled() => running.Add(this);

    protected override void WhenDisabled() => running.Remove(this);

    private static void Begin(Fingertip finger)
    {
        if (Current is not { } system) return;
        var graphic = GraphicAt(finger.Position);
        system.Selected = Nearest<Control>(graphic);
        if (graphic is null) return;

        var press = new Press(finger.Id, graphic, Nearest<IPressListener>(graphic), Nearest<IClickListener>(graphic));
        presses.Add(press);
        Tell<IPressListener>(press.Pressed, new(finger, graphic), static (to, pointer) => to.WhenPressed(pointer));
    }

    private static void Follow(Fingertip finger)
    {
        int index = presses.Count - 1;
        while (index >= 0 && presses[index].FingerId != finger.Id) index--;
        if (index < 0) return;

        var press = presses[index];
        var pointer = new PointerEvent(finger, press.Target);
        if (press.Dragged is null && Vector2.Distance(finger.Position, finger.Start) > DragThreshold * GameScreen.Height)
            press = presses[index] = BeginDrag(press, pointer);
        if (finger.Motion != default)
            Tell<IDragListener>(press.Dragged, pointer, static (to, pointer) => to.WhenDragged(pointer));
        if (finger.IsDown) return;

        presses.RemoveAt(index);
        bool isClick = finger.Phase == FingerPhase.Lifted && ListenerAt<IClickListener>(finger.Position) == press.Clicked;
        Release(press, pointer);
        if (isClick) Tell<IClickListener>(press.Clicked, pointer, static (to, pointer) => to.WhenClicked(pointer));
        Tell<IDragListener>(press.Dragged, pointer, static (to, pointer) => to.WhenDragEnds(pointer));
    }

    private static Press BeginDrag(Press press, PointerEvent pointer)
    {
        if (Nearest<IDragListener>(press.Target) is not { } dragged) return press;
        if (dragged != press.Pressed)
        {
            Release(press, pointer);
            press = press with { Pressed = null, Clicked = null };
        }

        Tell<IDragListener>(dragged, pointer, static (to, pointer) => to.WhenDragBegins(pointer));
        return press with { Dragged = dragged };
    }

    private static void Release(Press press, PointerEvent pointer) =>
        Tell<IPressListener>(press.Pressed, pointer, static (to, pointer) => to.WhenReleased(pointer));

    private static Graphic? GraphicAt(Vector2 pixel) => Gui.Covers(pixel) ? null : Canvas.GraphicAt(pixel);

    private static SceneObject? Nearest<T>(Graphic? graphic)
    {
        for (var node = graphic?.Owner; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is T && component.IsRunning) return node;
            }
        }

        return null;
    }

    /// <summary>
    /// Tells every running listener on an object. They are chosen first, because one may switch the object off.
    /// </summary>
    internal static void Tell<T>(SceneObject? node, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        if (node is null) return;
        var listeners = Listeners<T>.Stack;
        int from = listeners.Count;
        foreach (var component in node.Components)
        {
            if (component is T listener && component.IsRunning) listeners.Add(listener);
        }

        for (int i = from; i < listeners.Count; i++)
        {
            // The call is shared by every listener of a kind; the trace names the listener.
            var before = AllocationTrace.Begin();
            Log.Guard(call, listeners[i], pointer);
            AllocationTrace.End(listeners[i]!.GetType(), before);
        }

        listeners.RemoveRange(from, listeners.Count - from);
    }

    private readonly record struct Press(
        int FingerId, Graphic Target, SceneObject? Pressed, SceneObject? Clicked, SceneObject? Dragged = null);

    private static class Listeners<T>
    {
        public static readonly List<T> Stack = [];
    }
}
