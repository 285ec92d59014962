namespace Fluffins;

/// <summary>
/// A running hero's poses. Legs and body play on tracks of their own, so that the body can shoot during any of them.
/// </summary>
public static class HeroClips
{
    public const int Legs = 0, Body = 1;

    /// <summary>Where shots leave the gun, from the hero's feet.</summary>
    public static readonly Vector3 Muzzle = new(3.3f, 2.8f, 0);

    extension(Skeleton hero)
    {
        /// <summary>Loops a clip on a track, unless it is playing there already.</summary>
        public void AnimOnTrackIndex(int track, string clip)
        {
            if (hero.Current(track)?.Name != clip) hero.Play(clip, true, track);
        }

        public void ShowRun(bool isAttacking)
        {
            hero.AnimOnTrackIndex(Legs, "RunBottom");
            if (!isAttacking) hero.AnimOnTrackIndex(Body, "RunTop");
        }

        public void ShowJump(bool isAttacking) => hero.Show("JumpBottom", "JumpTop", loop: false, isAttacking);

        public void ShowHover(bool isAttacking) => hero.Show("JumpIdleBottom", "JumpIdleTop", loop: true, isAttacking);

        public void ShowFall(bool isAttacking) => hero.Show("flyBottom", "flyTop", loop: true, isAttacking);

        public void ShowLanding() => hero.Show("LandingBottom", "LandingTop", loop: false, isAttacking: false);

        public void ShowShot() => hero.Play("FireTop", false, Body);

        public void ShowBodyAfterShot(bool isOnGround, bool isFalling) =>
            hero.Play(isOnGround ? "RunTop" : isFalling ? "flyTop" : "JumpIdleTop", true, Body);

        public void ShowStanding()
        {
            hero.Clear(Body);
            hero.Play("Idle", true, Legs);
        }

        private void Show(string legs, string body, bool loop, bool isAttacking)
        {
            hero.Play(legs, loop, Legs);
            if (!isAttacking) hero.Play(body, loop, Body);
        }
    }
}
