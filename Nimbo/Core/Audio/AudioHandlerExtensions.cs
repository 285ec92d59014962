namespace Nimbo;

/// <summary>Lets a <see cref="StreamGroup"/> stand where the audio core takes an index.</summary>
public static class AudioHandlerExtensions
{
    public static AudioHandler Group(this AudioHandler handler, StreamGroup group = StreamGroup.FX) => handler.Group((int)group);

    public static AudioHandler SetGroup(this AudioHandler handler, StreamGroup group = StreamGroup.FX) => handler.Group(group);

    public static AudioStreamContainer Container(this StreamGroup type) => AudioControllerBase.GetGroup((int)type);
}
