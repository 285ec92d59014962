namespace Fluffins.Content;

/// <summary>
/// Fills its object in when that is first live, so that the pictures of worlds that are not played are never loaded.
/// </summary>
public sealed class BuiltWhenShown(Action build) : Component
{
    protected override void WhenCreated() => build();
}
