using System.Globalization;

namespace Fluffins;

/// <summary>The level's clock. It runs through the runner and goes on in the battle; the total is the level's time.</summary>
public class TimeManager : Component
{
    private const string NoBestTime = "---";

    public float timeStep = 0.1f;
    public Label? textTime;
    public Label? textBestTime;
    public Label? timeOnWinMenu;
    public Label? bestTieOnWinMenu;
    public SceneObject? timePanelObj;

    public bool isPause;
    public bool isEndGame;
    public bool haveBestTime;
    public float time;
    public float bestTime;

    private Action? tick;

    public static TimeManager? Instance { get; private set; }

    public float GetTime => time;

    private bool IsRecord => time < bestTime || !haveBestTime;

    // Ten minutes of tenths is longer than any level takes.
    private const int TenthsWritten = 6000;

    // The running clock shows a new text ten times a second; writing each one anew would litter every frame of play.
    private static readonly string[] tenthTexts = [.. Enumerable.Range(0, TenthsWritten).Select(tenth => Format(tenth / 10f))];

    public static string Format(float seconds) => seconds.ToString("0.00", CultureInfo.InvariantCulture);

    /// <summary>The same text as <see cref="Format"/>, taken ready-made while the clock stands on a tenth.</summary>
    private static string ClockText(float seconds)
    {
        // A clock that adds up tenths drifts from them: the text is written aside, and the ready one taken if it reads the same.
        Span<char> text = stackalloc char[32];
        var tenths = MathF.Round(seconds * 10);
        return tenths is >= 0 and < TenthsWritten
            && seconds.TryFormat(text, out var length, "0.00", CultureInfo.InvariantCulture)
            && text[..length].SequenceEqual(tenthTexts[(int)tenths])
            ? tenthTexts[(int)tenths]
            : Format(seconds);
    }

    /// <summary>The first tick comes at once. A second call changes nothing, since two chains would double the rate.</summary>
    public void StartTiming()
    {
        if (tick is not null) return;
        tick = Timer;
        Timer();
    }

    public void Pause() => isPause = true;

    public void Play() => isPause = false;

    public void EndGame() => isEndGame = true;

    public void Disable() => timePanelObj?.SetActive(false);

    /// <summary>Stops the clock on a won stage: the runner hands its time on, the battle may set a record.</summary>
    public void CompleteGame(bool isEndRunner)
    {
        isEndGame = true;
        if (LevelManager.Instance is not { } model) return;

        if (isEndRunner) model.passageTime = time;
        if (!IsRecord) return;
        textBestTime?.Text = Format(time);
        if (!isEndRunner) model.SetBestTimeOnLevel(time);
    }

    public void FinalVisualizeTime()
    {
        timeOnWinMenu?.Text = Format(time);
        if (IsRecord) bestTieOnWinMenu?.Text = Format(time);
    }

    protected override void WhenCreated() => Instance = this;

    protected override void WhenStarted()
    {
        if (LevelManager.Instance is not { } model) return;

        time = model.passageTime;
        textTime?.Text = Format(time);
        bestTime = Preferences.GetFloat(LevelKeys.BestTime(model.selectedLevel, model.selectJournalGrade));
        haveBestTime = bestTime > 0;
        var best = haveBestTime ? Format(bestTime) : NoBestTime;
        textBestTime?.Text = best;
        bestTieOnWinMenu?.Text = best;
    }

    private void Timer()
    {
        if (isEndGame) return;
        if (!isPause)
        {
            time += timeStep;
            textTime?.Text = ClockText(time);
        }
        CallAfter(timeStep, tick!);
    }
}
