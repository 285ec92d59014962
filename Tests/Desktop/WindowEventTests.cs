/*
 * Pushes made-up SDL events through the real queue into a game window, then reads what Input and
 * Runtime made of them. InWideWindow opens the window and hands the scenario a delegate; a call to
 * it queues one event and runs one frame, so the asserts see the result at once. Plain, Click and
 * Touch build the events.
 */
using Fluffins.Desktop;
using SDL;
using static SDL.SDL_EventType;

namespace Fluffins.Tests;

[Collection(nameof(SDL))]
public class WindowEventTests
{
    [DrawingFact]
    public void MouseAndFingersLandWhereThePictureIsAndNotOnItsBars() => InWideWindow(happen =>
    {
        happen(Click(SDL_EVENT_MOUSE_BUTTON_DOWN, 50, 100));
        Assert.Empty(Down());

        // A window point loses the 100 wide bar, is halved, and has its y turned upward: (300,
        // 100) gives ((300 - 100) / 2, (600 - 100) / 2) = (100, 250). Touches come as fractions of
        // the window, so 0.75 of it is (750, 450), which gives (325, 75).
        happen(Click(SDL_EVENT_MOUSE_BUTTON_DOWN, 300, 100));
        happen(Touch(SDL_EVENT_FINGER_DOWN, 7001, 0.5f, 0.5f));
        happen(Touch(SDL_EVENT_FINGER_DOWN, 7002, 0.75f, 0.75f));
        Assert.Equal([(Input.Mouse, new(100, 250)), (0, new(200, 150)), (1, new(325, 75))], Down());

        happen(Click(SDL_EVENT_MOUSE_BUTTON_UP, 0, 0));
        happen(Touch(SDL_EVENT_FINGER_CANCELED, 7001, 0.5f, 0.5f));
        Assert.Equal(FingerPhase.Lost, Input.Primary?.Phase);
        happen(Touch(SDL_EVENT_FINGER_MOTION, 7002, 0.25f, 0.25f));
        // SDL's finger numbers are mapped to small ones: 7003 takes the 0 that the cancelled 7001
        // gave up, while 7002 keeps its 1.
        happen(Touch(SDL_EVENT_FINGER_DOWN, 7003, 0.5f, 0.25f));
        Assert.Equal([(1, new(75, 225)), (0, new(200, 225))], Down());

        static (int, Vector2)[] Down() => [.. Input.Fingers.ToArray().Select(finger => (finger.Id, finger.Position))];
    });

    [DrawingFact]
    public void LosingTheFocusLetsGoOfKeysMinimisingIsTheBackgroundAndClosingQuits() => InWideWindow(happen =>
    {
        happen(new() { key = new() { type = SDL_EVENT_KEY_DOWN, scancode = SDL_Scancode.SDL_SCANCODE_W } });
        Assert.True(Input.IsHeld(Key.W));
        // No key-up follows, so the loss of focus itself has to release W.
        happen(Plain(SDL_EVENT_WINDOW_FOCUS_LOST));
        Assert.Equal((false, false), (Input.IsHeld(Key.W), Runtime.HasFocus));

        happen(Plain(SDL_EVENT_WINDOW_MINIMIZED));
        Assert.True(Runtime.IsInBackground);
        happen(Plain(SDL_EVENT_WINDOW_RESTORED));
        Assert.False(Runtime.IsInBackground);

        happen(Plain(SDL_EVENT_WINDOW_CLOSE_REQUESTED));
        Assert.True(Runtime.IsQuitRequested);
    });

    // The 400x300 screen is shown twice its size, between bars 100 wide.
    private static unsafe void InWideWindow(Action<Action<SDL_Event>> scenario) => Fresh.Run(Studio.Screen, _ =>
    {
        using var window = Window.OpenUnseen(new PixelSize(1000, 600));
        using var game = new GameWindow(window);
        scenario(happened =>
        {
            SDL3.SDL_PushEvent(&happened);
            game.RunFrame(Clock.Step);
        });
    });

    private static SDL_Event Plain(SDL_EventType type) => new() { type = (uint)type };

    private static SDL_Event Click(SDL_EventType type, float x, float y) =>
        new() { button = new() { type = type, button = 1, x = x, y = y } };

    private static SDL_Event Touch(SDL_EventType type, ulong finger, float x, float y) =>
        new() { tfinger = new() { type = type, fingerID = (SDL_FingerID)finger, x = x, y = y } };
}
