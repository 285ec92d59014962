namespace Nimbo_Tutorials;

/// <summary>The animated hand that hints are played on. It is either free or taken by one hint.</summary>
public sealed class Finger : Component
{
    public Skeleton? skeleton;

    public bool isAvaliable { get; private set; } = true;

    public void Ocupy() => isAvaliable = false;

    public void Release()
    {
        isAvaliable = true;
        Hide();
    }

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    public void Pause() => skeleton?.TimeScale = 0;

    public void Resume() => skeleton?.TimeScale = 1;

    /// <summary>Plays one clip, or two in turn; only the last one loops.</summary>
    public void SetAnimation(FingerAnimations anim, FingerAnimations anim2, bool loop) =>
        SetAnimation(anim.ToString(), anim2 == FingerAnimations.None ? "" : anim2.ToString(), loop);

    public void SetAnimation(string anim, string anim2, bool loop) =>
        FingerUtils.SetSkeletonAnimation(skeleton, anim, anim2, loop);
}
