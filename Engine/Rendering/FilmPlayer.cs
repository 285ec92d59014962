namespace Fluffins.Engine;

/// <summary>The picture that a <see cref="FilmPlayer"/> plays into. It is empty until a film plays.</summary>
public sealed class FilmPicture() : Picture("Film", new Vector2(640, 360))
{
    public Film? Film { get; internal set; }

    public int Frame { get; internal set; }

    public void Clear() => Film = null;
}

/// <summary>Plays a film in real time into <see cref="Picture"/>, which any sprite or image can show.</summary>
public class FilmPlayer : Component
{
    private bool isPreparing;

    /// <summary>Raised in the frame after <see cref="Prepare"/>, or after playing a film that was not prepared.</summary>
    public event Action? Prepared;

    /// <summary>Raised at the end of the film, each time if it loops.</summary>
    public event Action? Ended;

    /// <summary>Changing it stops the player; the last frame stays on show.</summary>
    public Film? Film
    {
        get;
        set
        {
            field = value;
            Stop();
        }
    }

    public FilmPicture Picture { get; } = new();

    public bool Loops { get; set; }

    public bool IsPrepared { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the film.</summary>
    public float Position { get; private set; }

    public void Prepare() => isPreparing = Film is not null;

    public void Play()
    {
        if (Film is null) return;
        if (!IsPrepared) Prepare();
        if (Position >= Film.Length) Position = 0;
        IsPlaying = true;
    }

    public void Pause() => IsPlaying = false;

    public void Stop() => (IsPlaying, IsPrepared, isPreparing, Position) = (false, false, false, 0);

    protected override void EachFrame()
    {
        if (Film is not { } film) return;
        if (isPreparing)
        {
            (isPreparing, IsPrepared) = (false, true);
            Show(film);
            Log.Guard(Prepared);
        }
        else if (IsPlaying)
        {
            Position += Clock.RealDelta;
            var ended = Position >= film.Length;
            if (ended) (Position, IsPlaying) = (Loops ? Position % film.Length : film.Length, Loops);
            Show(film);
            if (ended) Log.Guard(Ended);
        }
    }

    protected override void WhenDisabled() => Stop();

    private void Show(Film film) => (Picture.Film, Picture.Frame) = (film, film.FrameAt(Position));
}
