namespace Fluffins.Content;

/// <summary>A row with the current language's flag and name. A tap on the flag slides out the other flags.</summary>
public static class LanguageMenu
{
    private const float Height = 112, Flag = 88, Gap = 20;

    public static SceneObject Build(SceneObject parent, float width)
    {
        var row = parent.Plate("Language", "Inset", width, Height);
        var caption = row.Words("Caption", size: 38).Stretched(new Edges(Height + 84, 16, 24, 16));
        caption.Alignment = Anchor.Left;

        // The drawer hides left of a slot that cuts it off, so it seems to come out from under the flag.
        float drawerWidth = width - Height - 72;
        var slot = row.Box("Slot").Sized(drawerWidth, Height).Pivoted(Anchor.Left).Pinned(Anchor.Left, Height + 64);
        slot.Add<Mask>();
        var drawer = slot.Plate("Drawer", "Pill", drawerWidth, Height - 8).Pivoted(Anchor.Right).Pinned(Anchor.Left);
        var flags = drawer.Box("Flags").Sized(drawerWidth, Height).Pivoted(Anchor.Left).Pinned(Anchor.Left);
        flags.Add<ToggleGroup>();
        flags.Add(new Row { Spacing = Gap, Padding = new Edges(Gap, 0, Gap, 0), Packed = Anchor.Left, Fitted = flags.Rect });
        drawer.With(new Mask()).Add(new ScrollView { Content = flags.Rect, Vertical = false });

        var opener = row.Box("Open").Sized(Height + 56, Height).Pivoted(Anchor.Left).Pinned(Anchor.Left)
            .With(new Image { Color = Color.Clear });
        var arrow = opener.Art("UI/Icons/Right", "Arrow").Sized(56).Pinned(Anchor.Right, -28);
        var slide = drawer.Add(
            new SlidingPanel { Rotator = arrow.Rect, slide_direction = Vector2.UnitX, sliderDeuration = 0.25f });
        opener.Pressable(new Button()).OnClick(slide.ShowMenu);

        var current = opener.Art("UI/Flags/English", "Current").Sized(96).Pinned(Anchor.Left, Height / 2 + 4).Owner;
        DownloadDisplay(current);
        OfflineBadge(current);
        current.Add(new LangButton
        {
            lang_array = [Picture.Load("UI/Flags/English"), Picture.Load("UI/Flags/Russian")],
            parentSettings = row,
            toggles_parrent = flags,
            toggle_template = new Template(FlagToggle),
            language_text = caption,
        }).SpawnToggles();
        return row;
    }

    /// <summary>Fills the flag while a language's voices arrive. Without bundle storage it is never seen.</summary>
    private static void DownloadDisplay(SceneObject flag) => flag.Add(new LanguageBundleProgress
    {
        bundle = BundlesManager.localizedBundle,
        progress = flag.Box("Download").Add(new Image { FillKind = FillKind.Clockwise, Enabled = false }),
        percent = flag.Words("Percent", size: 30),
    });

    /// <summary>While offline, a struck-out cloud on the flag says why no other language's voices can arrive.</summary>
    private static void OfflineBadge(SceneObject flag)
    {
        var badge = flag.Art("Nointernet", "Offline").Sized(72, 60).Pinned(Anchor.BottomRight, -6, 18).Owner.Inactive();
        flag.Add(new NoInternetPlug { plug = badge, forAssetBundlesOnly = true });
    }

    private static SceneObject FlagToggle()
    {
        var flag = UiRect.Create("Flag").Owner.Sized(Flag).With(new Image());
        var tick = flag.Art("UI/Toggles/Check").Sized(56).Pinned(Anchor.BottomRight, -10, 20);
        return flag.Pressable(new Toggle { OnMark = tick.Owner }).Owner.With(new LangToggle());
    }
}
