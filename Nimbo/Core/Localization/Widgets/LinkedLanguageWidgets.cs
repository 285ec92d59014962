namespace Nimbo.Linker;

/// <summary>A second name that scenes may use for <see cref="Localization.LanguageTextKey"/>.</summary>
public sealed class LanguageTextKey : Localization.LanguageTextKey;

/// <summary>A second name that scenes may use for <see cref="Localization.SlidingPanel"/>.</summary>
public sealed class SlidingPanel : Localization.SlidingPanel;
