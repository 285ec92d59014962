namespace Fluffins.Desktop;

/// <summary>What a placeholder advert shows: a hero, a piece of advice and the thing that it is about.</summary>
public sealed record Tip(string TextKey, HeroType Hero, string Icon, Color Sky)
{
    public static IReadOnlyList<Tip> All { get; } =
    [
        new("tip_jump", HeroType.BlueRescuer, "UI/Buttons/Jump", Color.Hex(0x3f8fe8)),
        new("tip_shoot", HeroType.OrangeRescuer, "UI/Buttons/Attack", Color.Hex(0x22b3a4)),
        new("tip_coins", HeroType.PinkRescuer, "UI/Coins", Color.Hex(0x8a5be0)),
        new("tip_chest", HeroType.YellowRescuer, "UI/Chest", Color.Hex(0xe8679b)),
        new("tip_stars", HeroType.GreenRescuer, "UI/Star", Color.Hex(0x5b6be0)),
    ];
}
