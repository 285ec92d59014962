using System.Globalization;

namespace ChestSpace;

/// <summary>The coin counter of the chest screens, which also stores what the chests pay.</summary>
public class CoinsPanel : BaseSubscriber
{
    private const int CheatCoins = 50;

    // More numbers than a count-up could ever show one by one; past this, each is written as it comes.
    private const int MostCountTexts = 4096;

    public required CoinsOfChestEffect coinsOfChestEffect;

    /// <summary>The box that punches as the coins come in.</summary>
    public required Transform coinsInfoPanel;

    public required Label coinsText;
    public bool _isMovableBackgroung;
    public Transform? _backgroundTransform;

    private int totalCoinCount, visualizeCoinsCount;
    private bool isInitialized;
    private Action<float>? countUp;

    // The count-up shows a new number nearly every frame. Their texts are written as the coins set off, since a text
    // written in each frame of the count would be garbage made in the quiet frames that follow.
    private string[] countTexts = [];
    private int countTextsFrom, countTextsCount;

    /// <summary>Every flying coin has arrived.</summary>
    public event CallBack? OnEffectComplete;

    public void Init()
    {
        ReadBalance();
        coinsOfChestEffect.Init();
        if (_isMovableBackgroung && ChestsPanelBase.selectedChestTransform is { Owner.IsGone: false } chest)
            _backgroundTransform?.Position = chest.Position;
        isInitialized = true;
    }

    public void AddCoins(int addCoinsCount)
    {
        totalCoinCount += addCoinsCount;
        Preferences.SetInt(MoneyManager.BalanceKey, totalCoinCount);
        WriteCountTexts();
        coinsOfChestEffect.MonetsSpawn();
    }

    public void MoveEnd() => OnEffectComplete?.Invoke();

    public void VisualizeInfo(float timeLeft)
    {
        if (timeLeft > 0) coinsInfoPanel.PunchScale(new Vector2(0.4f), timeLeft, vibrato: 4, elasticity: 0);
        this.TweenValue(visualizeCoinsCount, totalCoinCount, timeLeft, countUp ??= ChangeCoinsTextValue);
    }

    public void ChangeCoinsTextValue(float value)
    {
        visualizeCoinsCount = (int)value;
        var index = visualizeCoinsCount - countTextsFrom;
        coinsText.Text = index >= 0 && index < countTextsCount
            ? countTexts[index]
            : visualizeCoinsCount.ToString(CultureInfo.InvariantCulture);
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        ReadBalance();
    }

    protected override void Subscribe()
    {
        coinsOfChestEffect.OnMoveEnd += MoveEnd;
        coinsOfChestEffect.OnFirstCoinMoveDone += VisualizeInfo;
    }

    protected override void Unsubscribe()
    {
        coinsOfChestEffect.OnMoveEnd -= MoveEnd;
        coinsOfChestEffect.OnFirstCoinMoveDone -= VisualizeInfo;
    }

    protected override void EachFrame()
    {
        if (Device.IsDebugBuild && isInitialized && Input.WasPressed(Key.S)) AddCoins(CheatCoins);
    }

    /// <summary>Writes the text of every number from the one shown to the balance, for the count-up to come.</summary>
    private void WriteCountTexts()
    {
        var (from, to) = (Math.Min(visualizeCoinsCount, totalCoinCount), Math.Max(visualizeCoinsCount, totalCoinCount));
        if ((long)to - from >= MostCountTexts) return;
        if (countTexts.Length <= to - from) countTexts = new string[to - from + 1];
        for (var number = from; number <= to; number++)
            countTexts[number - from] = number.ToString(CultureInfo.InvariantCulture);
        (countTextsFrom, countTextsCount) = (from, to - from + 1);
    }

    private void ReadBalance() => ChangeCoinsTextValue(totalCoinCount = Preferences.GetInt(MoneyManager.BalanceKey));
}
