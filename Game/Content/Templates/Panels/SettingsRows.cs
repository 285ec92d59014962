namespace Fluffins.Content;

/// <summary>The rows that only the title screen's settings have: the graphics quality and the policy links.</summary>
public static class SettingsRows
{
    public static void Add(SceneObject rows)
    {
        QualityRow(rows.Plate("Quality", "Inset", SettingsMenu.RowWidth, 104));
        var links = rows.Lineup("Links", spacing: 16, height: 80).Sized(SettingsMenu.RowWidth, 80);
        Link("Policy", "privacy_policy", "Shield").Add<OpenPolicyURL>();
        Link("Terms", "terms_of_use", "Document").Add(new OpenPolicyURL { openTermsOfUse = true });

        SceneObject Link(string name, string key, string icon) => links.WideButton(name, Hue.Blue, key, icon, 302, 80).Owner;
    }

    private static void QualityRow(SceneObject row)
    {
        row.Art("UI/Icons/Quality").Pinned(Anchor.Left, 60);
        var track = row.Art("UI/Bars/Track").Sized(290, 60).Pinned(Anchor.Center, 50).Owner;

        // The lane is shorter than the track by the fill's round end, so that the lowest level still shows one.
        var share = track.Box("Lane").Stretched(new Edges(52, 11, 11, 11)).Box("Share");
        share.Box("Fill").Stretched(new Edges(-41, 0, 0, 0)).Add(new Image("UI/Bars/FillGreen"));
        row.Add(new NamedQualityMenu
        {
            levelName = track.Caption("quality_high", 30).Stretched(10),
            fillProgress = share.Rect,
            decreaseLevel = Step("Lower", Hue.Orange, "Minus").Pinned(Anchor.Left, 164),
            increaseLevel = Step("Raise", Hue.Green, "Plus").Pinned(Anchor.Right, -62),
        });

        PointerClickHandler Step(string name, Hue hue, string icon) =>
            PointerClickHandler.Of(row.RoundButton(name, hue, icon, 84).Owner);
    }

    /// <summary>Names the levels in the player's language, which can be changed in the same window.</summary>
    private sealed class NamedQualityMenu : QualitySettingsMenu
    {
        public override string GetLevelName(int level)
        {
            var name = base.GetLevelName(level);
            var caption = levelName.Owner.Get<LanguageTextKey>();
            caption.text_key = "quality_" + name.ToLowerInvariant();
            return LocalizationManager.GetString(caption.text_key, name);
        }
    }
}
