namespace Fluffins.Content;

/// <summary>Keeps an object on a place of another tree, such as a canvas that moves with its camera.</summary>
public sealed class Follower(Transform leader) : Component
{
    protected override void EachFrame() => Transform.Position = leader.Position;
}
