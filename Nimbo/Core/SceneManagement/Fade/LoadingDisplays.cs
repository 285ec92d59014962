namespace Nimbo.SceneManagement;

/// <summary>Shows the scene loader's progress for as long as it is enabled, starting afresh each time.</summary>
public abstract class LoadingDisplay : BaseSubscriber
{
    protected override void Subscribe()
    {
        Clear();
        SceneLoaderBase.OnLoadProgressChange += Show;
    }

    protected override void Unsubscribe() => SceneLoaderBase.OnLoadProgressChange -= Show;

    protected virtual void Clear() => Show(0);

    protected abstract void Show(float progress);
}

/// <summary>Fills its object's image.</summary>
public class LoadingIndicator : LoadingDisplay
{
    private Image indicator = null!;

    protected override void WhenCreated() => indicator = Owner.Get<Image>();

    protected override void Show(float progress) => indicator.Fill = progress;
}

/// <summary>Writes a percentage into its object's label.</summary>
public class LoadingPercent : LoadingDisplay
{
    private Label percent_field = null!;

    protected override void WhenCreated() => percent_field = Owner.Get<Label>();

    protected override void Clear() => percent_field.Text = "";

    protected override void Show(float progress) => percent_field.Text = progress.ToString("P1");
}

/// <summary>Stretches its object over that share of its parent.</summary>
public class LoadingProgressRect : LoadingDisplay
{
    protected override void Show(float progress) => Owner.Rect.AnchorMax = new Vector2(progress, 1);
}
