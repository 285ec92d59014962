namespace Nimbo.SceneManagement;

/// <summary>Plays the project's splash film, if it has one, over the start of the application.</summary>
public static class SplashMovie
{
    [AtStartUp(StartUpPhase.BeforeFirstScene)]
    public static void Play()
    {
        if (NimboSettings.settings.splash_video_path is { Length: > 0 } path)
            FullScreenFilm.Play(path, Color.White);
    }
}
