namespace Engine.Audio;

/// <summary>A sound asset: where it is and how long it plays. The audio backend loads its samples on first play.</summary>
public sealed class AudioClip
{
    /// <summary>Clips larger than this are streamed from disk (music) instead of decoded into memory.</summary>
    public const long StreamFromBytes = 1_000_000;

    public AudioClip(string name, string fullPath, AudioFileInfo info, bool streamed)
    {
        this.name = name;
        FullPath = fullPath;
        length = info.LengthSeconds;
        frequency = info.SampleRate;
        channels = info.Channels;
        this.streamed = streamed;
    }

    /// <summary>The asset path it was loaded by ("Sounds/click").</summary>
    public string name { get; }

    public string FullPath { get; }

    /// <summary>Seconds of sound at normal speed.</summary>
    public float length { get; }

    public int frequency { get; }

    public int channels { get; }

    /// <summary>True for music: played as a stream, not held in memory.</summary>
    public bool streamed { get; }

    public override string ToString() => name;
}
