namespace Nimbo.Localization;

/// <summary>Fills the label on its object from the text table, when enabled and whenever the language changes.</summary>
public abstract class LocalizedLabel : Component
{
    protected Label Label => field ??= Owner.Get<Label>();

    /// <summary>The argument is only there so that this can listen to the language event.</summary>
    public abstract void Refresh(Languages.Language any_lang = Languages.Language.None);

    protected override void WhenEnabled()
    {
        Refresh();
        LocalizationManager.OnLanguageLoaded += Refresh;
    }

    protected override void WhenDisabled() => LocalizationManager.OnLanguageLoaded -= Refresh;
}

/// <summary>Shows the text of a key. When the table lacks the key, the label keeps the text it was made with.</summary>
public class LanguageTextKey : LocalizedLabel
{
    [LocalizedTextKey]
    public string text_key = "";

    public string defaultValue = "";

    public override void Refresh(Languages.Language any_lang = Languages.Language.None)
    {
        if (string.IsNullOrEmpty(defaultValue))
            defaultValue = Label.Text;
        Label.Text = LocalizationManager.GetString(text_key, defaultValue);
    }
}

/// <summary>The shop's name for a keyed text with rich-text marks, which every label can show.</summary>
public sealed class LocalizationShop : LanguageTextKey;

/// <summary>Shows the text of one of a fixed set of keys.</summary>
public sealed class LanguageText : LocalizedLabel
{
    public AliasNames alias;

    /// <summary>The members' names are the keys.</summary>
    public enum AliasNames
    {
        play_btn = 0,
    }

    public override void Refresh(Languages.Language any_lang = Languages.Language.None) =>
        Label.Text = LocalizationManager.GetString(alias.ToString());
}

/// <summary>Marks a string that holds a key of the text tables.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LocalizedTextKeyAttribute : Attribute;
