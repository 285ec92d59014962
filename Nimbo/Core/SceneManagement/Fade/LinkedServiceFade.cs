namespace Nimbo.Linker;

/// <summary>The fade under a second name; a template may carry either.</summary>
public sealed class ServiceFade : Nimbo.ServiceFade;
