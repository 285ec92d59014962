using System.Globalization;

namespace Nimbo;

/// <summary>The project settings. The values here apply to whatever the resource "ProjectSettings" leaves alone.</summary>
public class NimboSettingsData
{
    private const string PolicyHost = "https://policy.vovuduzozuru.example/";

    public string android_policy_url = PolicyHost + "privacy_policy_app.html";
    public string ios_policy_url = PolicyHost + "privacy_policy_appstore_vantrel.html";
    public string android_terms_url = PolicyHost + "terms_of_use_app.html";
    public string ios_terms_url = PolicyHost + "terms_of_use_appstore_vantrel.html";

    public string click_btn_sound = "Button - Click";
    public bool audio_controller_debug;
    public Languages.Language audio_standard_lang = Languages.Language.Russian;

    /// <summary>Effects, voice and music, in that order.</summary>
    public AudioGroupSettings[] audio_groups =
    [
        new(isMusicLike: false, isSoloGroup: false, volume_multiplier: 0.8f),
        new(isMusicLike: false, isSoloGroup: false, volume_multiplier: 1),
        new(isMusicLike: true, isSoloGroup: true, volume_multiplier: 0.3f),
    ];

    public bool scene_loader_debug;

    /// <summary>Seconds for each half of a transition's fade.</summary>
    public float transition_duration = 0.5f;

    public string first_scene_name = "MainMenu";
    public string video_player_scene_name = "VideoPlayer";

    /// <summary>A film to play before the first scene; empty for none.</summary>
    public string splash_video_path = "";

    public TransitionMethod transition_method = TransitionMethod.Tween;

    public Languages.Language[] available_languages = [Languages.Language.English, Languages.Language.Russian];

    /// <summary>Languages whose content is shipped with the application rather than downloaded.</summary>
    public Languages.Language[] localized_local_storage = [];

    public TextFormat locale_text_format = TextFormat.none;
    public PathInfo localized_text_path = new("LanguageText/Text", "");

    public bool asset_bundle_storage_enabled;

    /// <summary>The root that the path prefix "main" stands for.</summary>
    public string global_bundle_storage_path = "";

    /// <summary>-1 for no version folder, 0 for the application's version, or else the version itself.</summary>
    public int custom_global_assets_version = PathInfo.without_version_folder;

    public int asset_bundle_request_timeout = 30;
    public PathInfo[] asssetbundle_pathes = [];
    public bool experimental_logic;
    public bool portrait_orientation_only;

    /// <summary>False switches off every initialiser that passes through <see cref="AwakeStatic.Done"/>.</summary>
    public bool static_awake_initialization = true;

    public Key resized_capture_hotkey = Key.F12;
    public bool locking_capture_aspects;

    /// <summary>Four digits that open the hidden menu.</summary>
    public string hidden_menu_pin = "";

    /// <summary>Goes into the digest of every saved value. Changing it resets what players have saved.</summary>
    public string save_salt = "";

    public uint global_assets_version => custom_global_assets_version switch
    {
        PathInfo.without_version_folder => 1,
        0 => ConstSettings.GetVersionNumber(),
        var version => unchecked((uint)version),
    };

    public string global_assets_version_folder => custom_global_assets_version == PathInfo.without_version_folder
        ? ""
        : NimboSettings.settings.global_assets_version.ToString(CultureInfo.InvariantCulture);
}
