namespace ChestSpace;

/// <summary>Prepares, shows and hides the loot of one chest after another.</summary>
public class LootManager : Component
{
    public required LootGenerator lootGenerator;

    private LootInChestBase? lootController;
    private CallBack? callBackOnHide;

    /// <summary>The loot starts to fade out. The argument is always true.</summary>
    public event CallBack<bool>? OnHideLoot;

    public void Init(int iteration)
    {
        lootController = lootGenerator.GenerateLoot(iteration);
        lootController.Init();
        lootController.OnClick += HideLoot;
    }

    /// <param name="callBack">Runs once the loot has faded out again.</param>
    public void ShowLoot(CallBack? callBack)
    {
        callBackOnHide = callBack;
        lootController!.ShowLoot();
    }

    public void HideLoot()
    {
        lootController!.OnClick -= HideLoot;
        lootController.HideLoot(callBackOnHide);
        OnHideLoot?.Invoke(true);
    }

    /// <summary>Hands over the loot of a chest that the player will not see open.</summary>
    public void GiveUnseen() => (lootController ?? lootGenerator.lootMonets).GiveUnseen();
}
