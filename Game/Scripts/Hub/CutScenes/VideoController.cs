namespace Fluffins;

/// <summary>A framed panel that plays films and fades from one to the next.</summary>
public class VideoController : Component
{
    private const float PictureInSeconds = 0.9f, FrameInSeconds = 0.2f;

    public float changeMovieTime;
    public required Image image;
    public Image[] frameForVideo = [];
    public required Transform leftPosition;
    public required FilmPlayer videoPlayer;

    private FilmPicture rendText => videoPlayer.Picture;

    public void SetVideo(Film? clip)
    {
        videoPlayer.Film = clip;
        videoPlayer.Play();
    }

    /// <param name="isReversePos">Moves the panel to its left place while it is unseen.</param>
    public void NextVideo(Film? clip, bool isReversePos) => FadeOut(() =>
    {
        videoPlayer.Film = clip;
        videoPlayer.Prepare();
        if (isReversePos) Transform.Place = leftPosition.Place;
    });

    public void HideVideo()
    {
        // A film that is still being prepared would fade the panel back in.
        videoPlayer.Prepared -= PrepareCompleted;
        FadeOut(() => Owner.Parent!.SetActive(false));
    }

    public void FadeFrame(float fade, float time, Ease ease)
    {
        foreach (var frame in frameForVideo) Fade(frame, fade, time).Eased(ease);
    }

    protected override void WhenEnabled() => videoPlayer.Prepared += PrepareCompleted;

    protected override void WhenStarted() => rendText.Clear();

    protected override void WhenDisabled() => videoPlayer.Prepared -= PrepareCompleted;

    private static Tween Fade(Image target, float alpha, float time)
    {
        Tweens.KillAll(target);
        return target.TweenAlpha(alpha, time).Eased(Ease.Linear);
    }

    private void PrepareCompleted()
    {
        Fade(image, 1, PictureInSeconds);
        FadeFrame(1, FrameInSeconds, Ease.Linear);
        videoPlayer.Play();
    }

    private void FadeOut(Action then)
    {
        FadeFrame(0, changeMovieTime / 2, Ease.Linear);
        Fade(image, 0, changeMovieTime / 2).Then(then);
    }
}
