/*
 * Builds ready-made panels for common situations, each by calling Show and then dressing the
 * result with the chained setters. Any wording is picked by GetLanguage at the moment of the call,
 * so a panel already up keeps its language.
 */
using static Nimbo.Languages;

namespace Nimbo;

// These carry their own words, because they may be needed before any text table has been loaded.
public partial class WarningPanel
{
    private static bool IsRussian => GetLanguage() == Language.Russian;

    public static WarningPanel ShowUpdateApplication()
    {
        // With a store, accepting opens its page and the panel stays up; without one there is no
        // action and accepting just closes it.
        bool hasStore = Device.Platform == DevicePlatform.Android;
        return Show(layer_above_fade: true, isOrderedView: false)
            .SetTitle(IsRussian ? "Вышло важное обновление!" : "Update is available!")
            .SetMessage(IsRussian ? "Пожалуйста, обновите игру!" : "Please update!")
            .OnAccept(hasStore ? () => Device.OpenAddress(ConstSettings.GetApplicationMarketURL()) : null, !hasStore);
    }

    /// <summary>Leaves a panel that is already up as it is.</summary>
    public static WarningPanel ShowWarningTryLater(bool layer_above_fade = true, bool isOrderedView = true) => Instance ?? Show(
        IsRussian
            ? "Ой, что-то сломалось. Пожалуйста, повторите попытку позже."
            : "Oh, something broken. Please try again later.",
        layer_above_fade,
        isOrderedView);

    /// <summary>
    /// externalLink is passed on as isOrderedView, so it matters only when layer_above_fade is
    /// false; Show never registers a panel above the fade.
    /// </summary>
    public static WarningPanel ShowPleaseWait(bool layer_above_fade = true, bool externalLink = true) =>
        Show(PleaseWait(GetLanguage()), layer_above_fade, externalLink)
            .SetEndlessProgress().OnFadeClick(null, close_on_click: true);

    public static WarningPanel ShowNoConnection(bool layer_above_fade = true, bool isOrderedView = true) =>
        Show(layer_above_fade, isOrderedView).SetImage(Picture.Load("Nointernet"), isBlinking: true);

    /// <summary>
    /// A language without its own line gets the English words.
    /// </summary>
    private static string PleaseWait(Language language) => language switch
    {
        Language.Arabic => "ارجوك انتظر",
        Language.Chinese => "请耐心等待",
        Language.French => "S'il vous plaît, attendez",
        Language.German => "Warten Sie mal",
        Language.Italian => "Attendere prego",
        Language.Polish => "Proszę czekać",
        Language.Portuguese => "Por favor aguarde",
        Language.Russian => "Пожалуйста, подождите",
        Language.Spanish => "Por favor espera",
        _ => "Please wait",
    };
}
