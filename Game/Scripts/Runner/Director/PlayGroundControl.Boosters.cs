namespace Fluffins;

// The three timed boosters, and the magnet's pull on the coins.
public sealed partial class PlayGroundControl
{
    private const string CoinPool = "Monetka";

    private readonly BoosterTimer magnet = new(), shield = new(), multiplier = new();

    /// <summary>The coins lying on the ground pieces, and their components index for index.</summary>
    public List<SceneObject> ActiveMonet { get; set; } = [];

    public List<MonetControl> MonetCntrl { get; set; } = [];

    /// <summary>The coins that the magnet has set flying.</summary>
    public List<MonetControl> IsMoveMonetsControls { get; set; } = [];

    public bool IsShieldActive { get => shield.IsActive; set => shield.IsActive = value; }
    public float ShieldTime { get => shieldTime; set => shieldTime = value; }
    public float MagnetTime { get => magnetTime; set => magnetTime = value; }
    public float MagnetPower { get => magnetPower; set => magnetPower = value; }
    public float MultiplierTime { get => multiplierTime; set => multiplierTime = value; }

    public void ReactionToBoosters(Boosters.BoosterType boosterType)
    {
        collectedBoostersCount++;
        switch (boosterType)
        {
            case Boosters.BoosterType.Magnet: MagnetCHeck(); break;
            case Boosters.BoosterType.Shield: ShieldCHeck(); break;
            case Boosters.BoosterType.Multiplier: MultiplierCHeck(); break;
            case Boosters.BoosterType.AddPers: AddPersCHeck(); break;
        }
    }

    public void AddPersCHeck()
    {
        if (PersonsValue < FullChain) InstNewPers();
    }

    public void CheckMagnetActive()
    {
        if (PersonsValue > 0 && magnet.IsActive) CheckMoveMonets();
    }

    private void MagnetCHeck()
    {
        AudioController.PlaySound("magnit");
        if (magnet.IsActive) VisualizerBoostersScript.MagnetRestart();
        else VisualizerBoostersScript.MagnetVisualize();
        magnet.Run(this, magnetTime, VisualizerBoostersScript.MagnetDisable);
    }

    private void MultiplierCHeck()
    {
        AudioController.PlaySound("2x");
        if (multiplier.IsActive) VisualizerBoostersScript.MultiplierRestart();
        else VisualizerBoostersScript.MultiplierVisualize();
        multiplier.Run(this, multiplierTime, VisualizerBoostersScript.MultiplierDisable);
    }

    private void ShieldCHeck()
    {
        AudioController.PlaySound("Shit");
        if (shield.IsActive) VisualizerBoostersScript.ShieldRestart();
        else ShieldActive();
        shield.Run(this, shieldTime, ShieldDisactive);
    }

    private void ShieldActive()
    {
        foreach (var hero in PlayerControls) hero.ShieldActive();
        VisualizerBoostersScript.ShieldVisualize();
    }

    private void ShieldDisactive()
    {
        AudioController.PlaySound("Shit");
        foreach (var hero in PlayerControls) hero.ShieldDisactive();
        VisualizerBoostersScript.ShieldDisable();
    }

    private void CheckMoveMonets()
    {
        if (ActivePersons[0].IsGone) return;
        var leadX = ActivePersons[0].Transform.X;
        for (var i = 0; i < ActiveMonet.Count;)
        {
            if (MathF.Abs(ActiveMonet[i].Transform.X - leadX) < magnetRadius) StartMoveMonet(i);
            else i++;
        }
    }

    // Every copy of the coin pool can be out, or pulled, at once, and a pulled one stays under the heroes' parent until it is
    // taken again; the lists are new with the level, so they get that room now rather than grow in the run.
    private void MakeRoomForCoins()
    {
        if (PoolManager.GetPoolByName(CoinPool) is not { } coins) return;
        var most = Math.Max(coins.poolSize, coins.pooledObjects.Count);
        persParent.MakeRoomForChildren(most);
        ActiveMonet.EnsureCapacity(most);
        MonetCntrl.EnsureCapacity(most);
        IsMoveMonetsControls.EnsureCapacity(most);
    }

    private void StartMoveMonet(int index)
    {
        var coin = MonetCntrl[index];
        coin.Owner.SetParent(persParent);
        coin.StartMoveToPers(ActivePersons[0].Transform);
        IsMoveMonetsControls.Add(coin);
        MonetCntrl.RemoveAt(index);
        ActiveMonet.RemoveAt(index);
    }

    private void ChangeMonetMoveTarget()
    {
        foreach (var coin in IsMoveMonetsControls) coin.ChangeMoveTarget(ActivePersons[0].Transform);
    }

    /// <summary>Whether a booster is in force. A second pick-up does not add up: its time starts again.</summary>
    private sealed class BoosterTimer
    {
        private Tween end;

        public bool IsActive { get; set; }

        public void Run(Component owner, float seconds, Action whenOver)
        {
            IsActive = true;
            if (end is { IsAlive: true }) end.Restart();
            else end = owner.After(seconds, () => IsActive = false).Then(whenOver);
        }
    }
}
