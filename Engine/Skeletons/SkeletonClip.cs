namespace Fluffins.Engine;

/// <summary>A named moment of a clip, such as the instant a shot leaves the gun.</summary>
public readonly record struct ClipEvent(string Name, float Time);

/// <summary>One movement of a skeleton. Its events are in order of time; Fade is how long it takes to blend in.</summary>
public sealed record SkeletonClip(string Name, float Length, float Fade, KeyCurve[] Curves, ClipEvent[] Events);
