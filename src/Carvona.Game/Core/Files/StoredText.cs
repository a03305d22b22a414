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

    /// <summary>What is no text in the encoding reads as U+FFFD.</summary>
    public static StoredText Of(byte[] bytes)
    {
        var marked = Marked.FirstOrDefault(encoding => bytes.AsSpan().StartsWith(encoding.Preamble));
        var strict = marked ?? Marked[1];
        var body = bytes.AsSpan(marked?.Preamble.Length ?? 0);
        try
        {
            return new StoredText(strict.GetString(body), strict, IsWhole: true);
        }
        catch (DecoderFallbackException)
        {
            return new StoredText(Encoding.GetEncoding(strict.CodePage).GetString(body), strict, IsWhole: false);
        }
    }

    public bool IsUtf8 => Encoding is UTF8Encoding;

    /// <summary>Such as UTF-8 or UTF-16BE.</summary>
    public string EncodingName => Encoding.WebName.ToUpperInvariant();
}
