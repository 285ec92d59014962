namespace Fluffins.Engine;

/// <summary>Plays a film once over everything else, with no controls.</summary>
public static class FullScreenFilm
{
    /// <summary>
    /// The film keeps its shape and fills the screen; what does not fit is cut off. It outlasts changes of scene.
    /// </summary>
    public static void Play(string name, Color background)
    {
        if (Film.Load(name) is not { } film) return;

        var canvas = Canvas.Create(nameof(FullScreenFilm), order: int.MaxValue).Owner.KeepAcrossScenes();
        var player = canvas.Add(new FilmPlayer { Film = film });
        var backdrop = canvas.Box("Backdrop").With(new Image { Color = background });
        var room = backdrop.Rect.Size / film.Size;
        var size = film.Size * Math.Max(room.X, room.Y);
        backdrop.Box("Film").Sized(size.X, size.Y).Add(new Image { Picture = player.Picture });
        player.Ended += () => canvas.Destroy();
        player.Play();
    }
}
