namespace Nimbo_Tutorials;

/// <summary>A gesture whose finger can be tied to a moving parent. Otherwise its place is read just once.</summary>
public abstract class TiedPrimitive : TutorialPrimitiveBase
{
    internal Transform? parent;

    private readonly Tie tie;

    protected TiedPrimitive(Tie tie)
    {
        this.tie = tie;
        if ((tie & Tie.Follow) != 0) onUpdateCallbacks.Add(FollowParent);
    }

    [Flags]
    protected enum Tie
    {
        /// <summary>The finger stands on the parent.</summary>
        Follow = 1,

        /// <summary>The finger becomes its child. That waits for the play: a new gesture has no finger yet.</summary>
        Reparent = 2,
    }

    protected sealed override void DefineAnimation()
    {
        if ((tie & Tie.Reparent) != 0 && parent is not null) finger.Owner.SetParent(parent.Owner);
        ShowClips();
    }

    protected abstract void ShowClips();

    private void FollowParent()
    {
        if (parent is not null) finger.Transform.Position = parent.Position;
    }
}
