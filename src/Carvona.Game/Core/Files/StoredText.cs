using System.Text;

namespace Carvona.Game.Core;

/// <summary>A text file as read: its text, the encoding that its byte-order mark names (UTF-8 without one), and whether all of it is text.</summary>
public sealed record StoredText(string Text, Encoding Encoding, bool IsWhole)
{
    // UTF-32 LE before UTF-16 LE, whose mark begins its own.
    private static readonly Encoding[] Marked =
    [
        new UTF32Encoding(bigEndian: false, byteOrderMark: true, throwOnInvalidCharacters: true),
        new UTF8Encoding(encoderShouldEmitUTF8Identifier: true, throwOnInvalidBytes: true),
        new UnicodeEncoding(bigEndian: false, byteOrderMark: true, throwOnInvalidBytes: true),
        new UnicodeEncoding(bigEndian: true, byteOrderMark: true, throwOnInvalidBytes: true),
        new UTF32Encoding(bigEndian: true, byteOrderMark: true, throwOnInvalidCharacters: true),
    ];

    private static readonly Encoding Utf8 = Marked[1];

    /// <summary>Such as UTF-16BE: the encoding that the byte-order mark named, where the text after it was UTF-8 all the same.</summary>
    public string? IgnoredMark { get; init; }

    /// <summary>
    /// What is no text in the encoding reads as U+FFFD. A text that is known to begin with <paramref name="opening"/>, after white
    /// space, and does so only in UTF-8 is read in UTF-8 whatever its mark says, as a program that wrote the wrong mark meant it.
    /// </summary>
    public static StoredText Of(byte[] bytes, char? opening = null)
    {
        var marked = Marked.FirstOrDefault(encoding => bytes.AsSpan().StartsWith(encoding.Preamble));
        var body = bytes.AsSpan(marked?.Preamble.Length ?? 0);
        var read = Decode(marked ?? Utf8, body);
        if (opening is not { } first || marked is null or UTF8Encoding || Opens(read, first))
            return read;
        var inUtf8 = Decode(Utf8, body);
        return Opens(inUtf8, first) ? inUtf8 with { IgnoredMark = NameOf(marked) } : read;
    }

    public bool IsUtf8 => Encoding is UTF8Encoding;

    /// <summary>Such as UTF-8 or UTF-16BE.</summary>
    public string EncodingName => NameOf(Encoding);

    private static StoredText Decode(Encoding strict, ReadOnlySpan<byte> body)
    {
        try
        {
            return new StoredText(strict.GetString(body), strict, IsWhole: true);
        }
        catch (DecoderFallbackException)
        {
            return new StoredText(Encoding.GetEncoding(strict.CodePage).GetString(body), strict, IsWhole: false);
        }
    }

    private static bool Opens(StoredText read, char first) => read.Text.AsSpan().TrimStart().StartsWith(first);

    private static string NameOf(Encoding encoding) => encoding.WebName.ToUpperInvariant();
}
