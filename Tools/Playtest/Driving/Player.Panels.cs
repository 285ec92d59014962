namespace Fluffins.Playtest;

// Whether something stands over the scene that tells a child why it has stopped, and offers a way on.
public sealed partial class Player
{
    /// <summary>
    /// A dialogue, a message box, an ordered view other than a banner, a veil over the whole screen, an advert, or a
    /// transition: anything that explains time standing still behind it. A transition explains it only for a while; the
    /// monkey gives one that never ends a limit of its own.
    /// </summary>
    public bool IsPanelOpen =>
        !IsScreenClear
        || IsAdvertShown
        || WarningPanel.IsShown
        || Stage.FindAll<DialoguePanel>().Exists(dialogue => dialogue is { isVisible: true, Owner.IsLive: true })
        || HasOrderedView()
        || Stage.FindAll<Image>().Exists(IsVeil);

    private static bool HasOrderedView()
    {
        for (var node = OrderedViewsManager.topNode; node is not null; node = node.down)
        {
            if (node.value is { } view and not BaseBannerLifecycle) return true;
        }
        return false;
    }

    // A plain, visible image that stops fingers across the whole screen, as every dimmer does.
    private static bool IsVeil(Image image) =>
        image is { Picture: null, TakesTouches: true, Owner.IsLive: true, Alpha: > 0 }
        && image.Owner.Transform is UiRect rect
        && rect.ScreenBounds is var bounds && bounds.Contains(Vector2.Zero) && bounds.Contains(GameScreen.Size);
}
