using System.Globalization;

namespace ChestSpace;

/// <summary>The coin counter of the chest screens, which also stores what the chests pay.</summary>
public class CoinsPanel : BaseSubscriber
{
    private const int CheatCoins = 50;

    public required CoinsOfChestEffect coinsOfChestEffect;

    /// <summary>The box that punches as the coins come in.</summary>
    public required Transform coinsInfoPanel;

    public required Label coinsText;
    public bool _isMovableBackgroung;
    public Transform? _backgroundTransform;

    private int totalCoinCount, visualizeCoinsCount;
    private bool isInitialized;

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
        coinsOfChestEffect.MonetsSpawn();
    }

    public void MoveEnd() => OnEffectComplete?.Invoke();

    public void VisualizeInfo(float timeLeft)
    {
        if (timeLeft > 0) coinsInfoPanel.PunchScale(new Vector2(0.4f), timeLeft, vibrato: 4, elasticity: 0);
        this.TweenValue(visualizeCoinsCount, totalCoinCount, timeLeft, ChangeCoinsTextValue);
    }

    public void ChangeCoinsTextValue(float value)
    {
        visualizeCoinsCount = (int)value;
        coinsText.Text = visualizeCoinsCount.ToString(CultureInfo.InvariantCulture);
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

    private void ReadBalance() => ChangeCoinsTextValue(totalCoinCount = Preferences.GetInt(MoneyManager.BalanceKey));
}
