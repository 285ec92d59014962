namespace Fluffins.Playtest;

// The hidden menu, whose code-built controls are known by their captions.
public sealed partial class Player
{
    /// <summary>The taps on the title screen that bring up the PIN gate.</summary>
    public void Knock(int taps = 6)
    {
        for (var tap = 0; tap < taps; tap++) Tap("HiddenCorner");
    }

    public void EnterPin(string pin)
    {
        Tap("InputField");
        Type(pin);
        TapCaption("Enter");
    }

    /// <summary>From the title screen to the finished window.</summary>
    public void OpenHiddenMenu()
    {
        Knock();
        EnterPin(NimboSettings.settings.hidden_menu_pin);
        Until(() => Captioned("ValidateAd") is not null && Stage.FindObject("Loading") is null);
    }

    public SceneObject? Captioned(string caption) => Stage.FindAll<Label>().Find(label => label.Text == caption)?.Owner.Parent;

    /// <summary>Taps the control with that caption, scrolling to it if it is in a scroll view.</summary>
    public void TapCaption(string caption)
    {
        var control = Captioned(caption) ?? throw new ScenarioException($"Nothing says '{caption}'.");
        if (control.FindInParents<ScrollView>() is { } view && !view.Rect.ScreenBounds.Contains(PixelOf(control)))
        {
            view.Position = PixelOf(control).Y < view.Rect.ScreenBounds.Y ? Vector2.Zero : Vector2.One;
            Frame();
        }
        Tap(control);
    }

    /// <summary>Taps a place of the immediate-mode layer, which counts from the top left.</summary>
    public void TapOverlay(Vector2 place) => Tap(place with { Y = GameScreen.Height - place.Y });

    /// <summary>Switches bundle storage on; call it before the launch.</summary>
    public BundlesSettingsData UseBundles(string root)
    {
        UseCatalogue();
        (NimboSettings.settings.asset_bundle_storage_enabled, NimboSettings.settings.global_bundle_storage_path) = (true, root);
        return BundlesManager.settings!;
    }
}
