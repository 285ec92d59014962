namespace Fluffins;

/// <summary>An obstacle that dies of any touch. The first one holds its hit for as long as the voice explains it.</summary>
public sealed class ObstacleOnTutorial : Component
{
    public const string Voice = "n-12";

    private const float FlashSeconds = 0.1f, FadeSeconds = 0.9f;

    public Skeleton obstacleAnimation = null!;
    public bool isFirstObstacle;

    /// <summary>Only the first obstacle needs one.</summary>
    public TurnedEffect hitEffect = null!;

    private bool isStruck;

    /// <param name="position">Where it was struck.</param>
    public void DestroyObstacle(Vector3 position)
    {
        if (isStruck) return;
        isStruck = true;
        if (isFirstObstacle) Explain(position);
        else Die();
    }

    public void Pause() => obstacleAnimation.TimeScale = 0;

    public void Play() => obstacleAnimation.TimeScale = 1;

    private void Explain(Vector3 position)
    {
        hitEffect.Transform.Position = position;
        hitEffect.Owner.SetActive(true);
        this.After(FlashSeconds, hitEffect.Pause);
        TutorialRunnerManager.Instance.ObstacleTutorial();
        this.After(LocalizationManager.GetSound(Voice)?.Length ?? PlayingSound.Empty.Length(), () =>
        {
            hitEffect.Play();
            this.After(FadeSeconds, () => hitEffect.Owner.SetActive(false));
            Die();
        });
    }

    private void Die()
    {
        AudioController.PlaySound("Kystu");
        obstacleAnimation.Play("death2");
        Owner.Get<Collider>().Enabled = false;
        RewartEnergyEffect.Send(Transform.Position, null);
    }
}
