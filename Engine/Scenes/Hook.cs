namespace Fluffins.Engine;

/// <summary>The hooks of a <see cref="Component"/>, each named as its method is.</summary>
[Flags]
internal enum Hook
{
    None = 0,
    EachStep = 1 << 0,
    EachFrame = 1 << 1,
    AfterFrame = 1 << 2,
    WhenCreated = 1 << 3,
    WhenEnabled = 1 << 4,
    WhenStarted = 1 << 5,
    WhenDisabled = 1 << 6,
    WhenDestroyed = 1 << 7,
    WhenAppPaused = 1 << 8,
    WhenAppFocused = 1 << 9,
    WhenAppQuits = 1 << 10,
}
