namespace Fluffins;

/// <summary>A booster lying in the world, in the look of the selected journal's world.</summary>
public sealed class Boosters : Component
{
    public enum BoosterType { Magnet, Shield, Multiplier, AddPers }

    public BoosterType boosterType;
    public Picture[] boosterSprites = [];
    public Sprite boosterSpriteRend = null!;

    public Platform? platformScript { get; set; }

    public void ReactionToCollision()
    {
        PlayGroundControl.Instance.ReactionToBoosters(boosterType);
        platformScript?.RemoveBooster(Owner);
        Owner.SetActive(false);
    }

    protected override void WhenStarted() => boosterSpriteRend.Picture = boosterSprites[WorldManager.SelectedGrade];
}
