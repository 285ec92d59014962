namespace Nimbo;

/// <summary>Places a world object once, when it is created or when it starts. Without a camera it stays where it is.</summary>
public abstract class ViewAligner : Component
{
    public bool awakeApply = true;
    public float xOffset;
    public float yOffset;

    public void SetAlignment()
    {
        if (GetScreen.FindCamera() is { } camera) Transform.Position = PositionFor(camera);
    }

    protected abstract Vector3 PositionFor(Camera camera);

    protected override void WhenCreated()
    {
        if (awakeApply) SetAlignment();
    }

    protected override void WhenStarted()
    {
        if (!awakeApply) SetAlignment();
    }
}
