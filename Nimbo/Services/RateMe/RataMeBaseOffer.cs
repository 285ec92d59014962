/*
 * Ties the rate-me dialogue to the scene offers. CanBeShown checks the player's earlier answers
 * before the base class's rules and the hooks that a game may override. OnShow then puts
 * RateMeModule into its scene state and listens for the dialogue's end, at which OnCloseDialog
 * completes the offer. The static methods describe the game's own offer for the hidden menu.
 */
using System.Text;

namespace RateMePlugin;

/// <summary>The base of an offer that shows the rate-me dialogue as a scene of its own, between two others.</summary>
public abstract class RataMeBaseOffer : SceneOfferBase
{
    protected RataMeBaseOffer() => allowOnSameScene = true;

    public override int priority => 50;

    public override bool IsEmpty() => !(Device.IsMobile || Utils.isEditor) || base.IsEmpty();

    public override bool CanBeShown(string current_scene)
    {
        if (RateMeModule.IsValidEvaluation())
            return base.CanBeShown(current_scene) && ExtraConditions(current_scene, target_scene) && IsCanBeShown(current_scene);
        Log.Warning("Rate me dialogue display limits exceeded. Clear Player prefs to reset limits.");
        return false;
    }

    public override OfferReply OnShow(string current_scene)
    {
        // A refused state skips the offer before the handler is added, so no subscription is left
        // behind.
        if (!RateMeModule.SetDialogueState(RateMeModule.DialogState.ShowWithScene)) return OfferReply.Skipped;
        RateMeModule.OnCloseDialogue += OnCloseDialog;
        OnShowDialog(current_scene, target_scene);
        return base.OnShow(current_scene);
    }

    protected virtual bool ExtraConditions(string current_scene, string target_scene) => true;

    protected virtual void OnShowDialog(string current_scene, string target_scene) { }

    protected virtual bool IsCanBeShown(string current_scene) => true;

    [HiddenMenuExtension(HiddenMenuExtension.BuildInfo)]
    private static void AddRateMeInfoToHiddenMenu(StringBuilder infoBuilder) =>
        infoBuilder.AppendLine("Rate Me " + Describe(GameOffer()));

    private static string Describe(RataMeBaseOffer? offer)
    {
        if (offer is null) return "is <b>not defined!</b>";
        if (offer.IsEmpty()) return "is <b>disabled!</b>";
        var scenes = string.Concat(offer.ScenesList()!.Select(scene => scene + " "));
        // An interval of float.MaxValue is shown as once per session; 90.5 would show as 90 sec.
        var seconds = offer.Interval("");
        var pace = seconds == float.MaxValue ? "<b>Once per session</b>" : $"With interval: <b>{(int)seconds}</b> sec";
        return $"after: <b>{scenes}</b>scenes. {pace}";
    }

    private static RataMeBaseOffer? GameOffer()
    {
        try
        {
            // The game's class is found by name. If it is missing, CreateInstance throws on the
            // null type and the catch returns null; a class of another base gives null through the
            // cast.
            var type = UsedAssemblies.TryGetType(UsedAssemblies.custom, "RateMePlugin.RateMeOffer");
            return Activator.CreateInstance(type!) as RataMeBaseOffer;
        }
        catch (Exception)
        {
            return null;
        }
    }

    private void OnCloseDialog(bool positive)
    {
        // Removed at each close, since OnShow adds it again; otherwise a second showing would
        // complete the offer twice.
        RateMeModule.OnCloseDialogue -= OnCloseDialog;
        OnComplete();
    }
}
