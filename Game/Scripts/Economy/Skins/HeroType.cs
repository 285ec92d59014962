namespace HeroSpace;

/// <summary>The five rescuers. The names are part of stored keys; the first four numbers are also battle lanes.</summary>
public enum HeroType { BlueRescuer, OrangeRescuer, PinkRescuer, YellowRescuer, GreenRescuer }
