namespace Fluffins;

/// <summary>Grades a level's time with one to three stars.</summary>
public class StarsVisualizer : Component
{
    private const float GrowSeconds = 0.5f;
    private const float HiddenScale = 0.1f;
    private const float NoTime = 1;

    public SceneObject[] stars = [];

    /// <summary>A time below this earns two stars.</summary>
    public float stars_2_Time;

    /// <summary>A time below this earns three.</summary>
    public float stars_3_Time;

    public int starsCount;

    private readonly Tween?[] scleTweens = new Tween?[3];

    public void CheckStarsValue(float time)
    {
        if (TryGrade(time)) StarsVisualize();
    }

    public void FastStarsVisualize(float time)
    {
        if (TryGrade(time)) FastVisualize();
    }

    public void StarsVisualize()
    {
        for (var i = 0; i < starsCount; i++)
        {
            scleTweens[i]?.Kill();
            scleTweens[i] = stars[i].SetActive(true).Transform.TweenScale(1, GrowSeconds).Eased(Ease.OutBack);
        }
    }

    public void FastVisualize()
    {
        for (var i = 0; i < starsCount; i++) stars[i].SetActive(true).Scaled(1);
    }

    /// <summary>Sets the count from a time. A time of a second or less means none, and changes nothing.</summary>
    public bool TryGrade(float time)
    {
        if (time <= NoTime) return false;
        starsCount = time < stars_3_Time ? 3 : time < stars_2_Time ? 2 : 1;
        return true;
    }

    protected override void WhenDisabled()
    {
        for (var i = 0; i < starsCount; i++)
        {
            scleTweens[i]?.Kill();
            stars[i].Scaled(HiddenScale).SetActive(false);
        }
    }
}
