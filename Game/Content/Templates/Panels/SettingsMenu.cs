namespace Fluffins.Content;

/// <summary>The settings button and its dialogue.</summary>
public static class SettingsMenu
{
    public const float RowWidth = 620;

    /// <summary>Adds the button, in the top right corner, and the dialogue. Add it after whatever it should cover.</summary>
    /// <param name="moreRows">Adds rows below the sound switches and the language; the window grows to hold them.</param>
    public static SettingsPanel Build(SceneObject screen, Action<SceneObject>? moreRows = null)
    {
        var settings = new SettingsPanel { contains_external_links = true };
        screen.RoundButton("Settings", 96).Pinned(Anchor.TopRight, -66, -66).OnClick(settings.OpenSettingsPannel);
        return screen.Dialogue("SettingsPanel", settings, root =>
        {
            var window = root.Window("SettingsWindow", RowWidth + 120, 400, "settings_title").Pinned(Anchor.Center, 0, -16);
            window.RoundButton("Close", 96).Pinned(Anchor.TopRight, -18, -18).OnClick(() => settings.ShowPannel(false));
            var rows = window.Box("Rows").Stretched(new Edges(60, 80, 60, 58))
                .With(new Column { Spacing = 14, Packed = Anchor.Center, Fitted = window.Rect });
            rows.SoundSwitches();
            LanguageMenu.Build(rows, RowWidth);
            moreRows?.Invoke(rows);
            return window;
        });
    }
}
