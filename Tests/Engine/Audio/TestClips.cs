/*
 * Builds sound files and sources whose length a test can state to the millisecond, so that
 * expected positions can be worked out by hand.
 */
using System.Buffers.Binary;

namespace Fluffins.Tests;

/// <summary>Clips of an exact length: Ogg pages that state one and hold nothing to decode.</summary>
public static class TestClips
{
    public const int SampleRate = 1000;

    public static SoundClip Lasting(string name, float seconds) => SoundClip.FromBytes(name, Ogg(seconds));

    public static byte[] Ogg(float seconds)
    {
        var file = new byte[100];
        "OggS"u8.CopyTo(file);
        "\u0001vorbis"u8.CopyTo(file.AsSpan(27));
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(39), SampleRate);
        "OggS"u8.CopyTo(file.AsSpan(60));
        // The last page's position over the sample rate is the length: 2 s is written as 2000 at
        // 1000 Hz.
        BinaryPrimitives.WriteInt64LittleEndian(file.AsSpan(66), (long)MathF.Round(seconds * SampleRate));
        return file;
    }

    public static SoundSource Source(float seconds) =>
        new SceneObject("Speaker").Add(new SoundSource { Clip = Lasting("clip", seconds) });
}
