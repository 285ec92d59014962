namespace ChestSpace;

public enum ChestAnimations { Idle, Show, Open, Close, WaitForOpen }

public enum LootAnimations { WaitForOpen, Open, ShowNew }

/// <summary>Sets an animator's triggers, and calls back when the clip behind one reports its end.</summary>
public class AnimationControllerBase : Component
{
    public Animator chestAnimator = null!;

    private readonly Dictionary<string, CallBack> callBacks = [];

    public virtual void SetAnimation(string name)
    {
        // A trigger set on a sleeping animator would go off when it next wakes.
        if (chestAnimator.Owner.IsLive) chestAnimator.SetTrigger(name);
    }

    /// <summary>False, with nothing changed, while an earlier request for the same trigger is still waiting.</summary>
    public virtual bool SetAnimation(string name, CallBack callBack)
    {
        bool accepted = callBacks.TryAdd(name, callBack);
        if (accepted) SetAnimation(name);
        else Log.Error($"'{Owner}' is already waiting for the end of \"{name}\".");
        return accepted;
    }

    /// <summary>For the clips to call, with the trigger that started them.</summary>
    public virtual void OnComplete(string name)
    {
        if (callBacks.Remove(name, out var callBack)) callBack();
    }

    public void DropCallBacks() => callBacks.Clear();
}

/// <summary>A controller that is asked by the members of an enumeration.</summary>
public abstract class AnimationController<T>(Dictionary<T, string> animations) : AnimationControllerBase where T : struct, Enum
{
    public void SetAnimation(T member) => SetAnimation(animations[member]);

    public bool SetAnimation(T member, CallBack callBack) => SetAnimation(animations[member], callBack);
}

public class ChestAnimationController() : AnimationController<ChestAnimations>(new()
{
    [ChestAnimations.Idle] = "Idle",
    [ChestAnimations.Show] = "ShowChest",
    [ChestAnimations.Open] = "OpenChest",
    [ChestAnimations.Close] = "CloseChest",
    [ChestAnimations.WaitForOpen] = "WaitForOpen",
});

public class LootAnimationController() : AnimationController<LootAnimations>(new()
{
    [LootAnimations.WaitForOpen] = "WaitForOpen",
    [LootAnimations.Open] = "Open",
    [LootAnimations.ShowNew] = "ShowNew",
});
