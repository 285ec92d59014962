namespace Fluffins.Content;

/// <summary>The look of the service message: a strip at the top, clear of the banner, that fingers go through.</summary>
public static class ServiceNotice
{
    public static SceneObject Build()
    {
        // The margin lies inside the root, so it holds at whichever edge the notice is put. It is wide enough for a
        // download's count and its sentence on one line in either language; the narrowest screen is 1280 units.
        var root = UiRect.Create(ServiceMessage.template_path).Owner.Sized(1040, 104).Pivoted(Anchor.Top).Pinned(Anchor.Top);
        var strip = root.Art("UI/Panels/Pill").Stretched(16).Owner;
        return root.With(new ServiceMessage { message = strip.Words("Message", size: 30).Stretched(new Edges(32, 10, 32, 10)) });
    }
}
