using System.Text;

namespace Engine.Assets;

/// <summary>A text file of the assets (.txt, .json, .csv), with its raw bytes.</summary>
public sealed class TextAsset
{
    private string? decoded;

    public TextAsset(string name, byte[] bytes)
    {
        this.name = name;
        this.bytes = bytes;
    }

    public TextAsset(string name, string text)
    {
        this.name = name;
        decoded = text;
        bytes = Encoding.UTF8.GetBytes(text);
    }

    /// <summary>The asset's name: its file name without extension.</summary>
    public string name { get; }

    /// <summary>The file's bytes as stored.</summary>
    public byte[] bytes { get; }

    /// <summary>The file's text, read as UTF-8 unless a byte order mark says otherwise.</summary>
    public string text => decoded ??= Decode(bytes);

    public override string ToString() => text;

    internal static string Decode(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }
}
