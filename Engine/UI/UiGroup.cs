namespace Fluffins.Engine;

/// <summary>Fades a whole branch of the UI, or takes it out of the fingers' reach.</summary>
public sealed class UiGroup : Component, IFadeable
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls below it do not react, but still stop fingers.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, fingers go through the whole branch.</summary>
    public bool TakesTouches { get; set; } = true;
}

/// <summary>Cuts what lies below its object to the object's rectangle, for eyes and fingers alike.</summary>
public sealed class Mask : Component;
