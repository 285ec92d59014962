namespace Nimbo.Audio;

/// <summary>Marks an integer that holds the index of an audio group.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AudioGroupIndexAttribute : Attribute;
