namespace Fluffins;

// Only the lead shoots: its clip's "Fire" event sends the bullet, and "FireEnd" gives the body back to its other poses.
public sealed partial class PlayerControl
{
    public void Attack()
    {
        if (isAttack || IsFail || isPause) return;
        isAttack = true;
        playerAnimation.ShowShot();
    }

    public void AttackEnd()
    {
        isAttack = false;
        shotObj?.SetActive(false);
    }

    private void Shot()
    {
        AudioController.PlaySound(shotSound);
        shotObj = firePool.GetPooledObject(Transform.Position + HeroClips.Muzzle, true);
        bulets.GetPooledObject(Transform.Position + HeroClips.Muzzle, true);
    }

    private void EndAttack()
    {
        AttackEnd();
        if (!IsFail) playerAnimation.ShowBodyAfterShot(IsGround, isFly);
    }
}
