namespace Fluffins.Content;

/// <summary>The look of the warning panel: a window that grows to hold whichever parts its caller switches on.</summary>
public static class WarningWindow
{
    private const float Width = 720, Inside = 600;

    public static SceneObject Build()
    {
        var root = UiRect.Create(WarningPanel.template_path).Owner.Stretched().With(new Image { Color = Look.Dusk });
        var group = root.Add(new UiGroup { Alpha = 0 });

        // The window keeps its clicks, so that only one beside it counts as a click on the background.
        var window = root.Window("Window", Width, 400).Pinned(Anchor.Center, 0, -16).With(new PointerClickHandler());
        // The pup peeking over the top nods now and then, so that a panel that waits still looks awake.
        var pup = window.Art("UI/Logo/Pup").Pinned(Anchor.Top, 0, 34).Owner;
        pup.Sways(2.6f, swing => pup.Turned(5 * swing));
        var parts = window.Box("Parts").Stretched(new Edges(60, 64, 60, 72))
            .With(new Column { Spacing = 12, Packed = Anchor.Center, Fitted = window.Rect });
        var buttons = window.Lineup("Buttons", spacing: 90).Pinned(Anchor.Bottom, 0, 6);

        var panel = root.Add(new WarningPanel
        {
            animator = root.Add(Animation(group, window)),
            panel = window.Rect,
            tigle_text = Asleep(parts.Words("Title", size: 52).Sized(Inside, 70)),
            image = Asleep(parts.Art("Nointernet", "Image").Sized(312, 260)),
            warning_text = Asleep(parts.Words("Message", size: 44).Sized(Inside, 130)),
            process_indicator = Asleep(parts.Art("UI/Spinner", "Progress")),
            toggle = Asleep(parts.CheckBox("Toggle", out var toggleWords)),
            toggle_text = toggleWords,
            cancel_button = Asleep(buttons.RoundButton("Close", 124, "Cancel")),
            accept_button = Asleep(buttons.RoundButton("Tick", 124, "Accept")),
        });
        panel.tigle_text!.Color = Look.Gold;
        panel.image!.TakesTouches = true;
        panel.process_indicator!.FillKind = FillKind.Clockwise;
        panel.process_indicator.Owner.Art("UI/Spinner", "Track").Alpha = 0.25f;
        return root;
    }

    private static T Asleep<T>(T part) where T : Component
    {
        part.Owner.Inactive();
        return part;
    }

    private static Animator Animation(UiGroup group, SceneObject window)
    {
        var show = new AnimatorClip("Show", 0.35f, time =>
        {
            group.Alpha = Keyframes.At(time, (0, 0), (0.15f, 1));
            window.Scaled(Keyframes.At(time, (0, 0.6f), (0.2f, 1.06f), (0.35f, 1)));
        });
        var hide = new AnimatorClip("Hide", 0.3f, time =>
        {
            // A second tap must not answer twice, and a panel that is no longer seen must not stand in the way.
            (group.Interactable, group.Alpha) = (false, Keyframes.At(time, (0.1f, 1), (0.3f, 0)));
            group.TakesTouches = group.Alpha > 0;
            window.Scaled(Keyframes.At(time, (0, 1), (0.08f, 1.05f), (0.3f, 0.6f)));
        });
        return new Animator(new AnimatorClip("Waiting"), show, hide) { Unscaled = true }.OnTrigger("Show").OnTrigger("Hide");
    }
}
