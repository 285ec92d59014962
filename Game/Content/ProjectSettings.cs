namespace Fluffins.Content;

/// <summary>Where this game departs from the framework's default settings.</summary>
public static class ProjectSettings
{
    public static NimboSettingsData Build() => new()
    {
        locale_text_format = TextFormat.JsonSingleRoot,
        hidden_menu_pin = "7351",
        save_salt = "q7Vt2LxR9cMfa4ZkH8uWd3NpY6sBe1Gj",
    };
}
