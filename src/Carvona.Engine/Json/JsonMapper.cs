using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Carvona.Engine.Json;

/// <summary>
/// Turns records into JSON text and back, on any thread. The keys are the exact names of the writable public fields, base class first;
/// properties are never mapped. A missing or null key keeps the field's initial value, and an unknown key is ignored.
/// </summary>
/// <remarks>Plain reflection generates no code at first use, which keeps reading the save off the launch time.</remarks>
public static class JsonMapper
{
    private const char ByteOrderMark = '\uFEFF';

    public static string ToJson(object? value, bool indented = false)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions { Indented = indented, NewLine = "\n", Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var writer = new Utf8JsonWriter(buffer, options))
        {
            JsonWriting.Write(writer, value, typeof(object));
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <exception cref="JsonException">The text is empty, is not JSON, or has a value of the wrong type.</exception>
    public static T FromJson<T>(string json) => (T)Read(json, typeof(T), null);

    /// <summary>Replaces the fields of <paramref name="target"/> that the text names and keeps the others.</summary>
    /// <exception cref="JsonException">The text is empty, is not JSON, or has a value of the wrong type.</exception>
    public static void Overwrite(string json, object target) => Read(json, target.GetType(), target);

    private static object Read(string json, Type type, object? target)
    {
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json.TrimStart(ByteOrderMark)));
        try
        {
            reader.Read();
            var value = JsonReading.Read(ref reader, type, target);
            return reader.Read() ? throw new JsonException("The text goes on after its end.") : value;
        }
        catch (Exception e) when (e is InvalidOperationException or FormatException or OverflowException)
        {
            throw new JsonException($"The value at byte {reader.TokenStartIndex} does not fit a {type.Name}: {e.Message}", e);
        }
    }
}
