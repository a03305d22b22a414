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
    public static T FromJson<T>(string json) => (T)Read(json, typeof(T), null, null);

    /// <summary>
    /// Reads what fits: a value of the wrong type or out of its type's range, an enumeration's number that names none of its values,
    /// or an empty entry of a list, costs that field or entry alone. The field keeps its initial value (or its
    /// <see cref="JsonFallbackAttribute"/>), the entry is left out. A key that names no field, however deep its value, is passed over;
    /// one in another case is read, unless the object also has it as written; a second key for a field is passed over.
    /// <paramref name="dropped"/> names each, such as <c>Currencies.currencyData.goldAmount</c> or <c>QuestManagerSaveData.quests[2]</c>,
    /// with the reason.
    /// </summary>
    /// <exception cref="JsonException">The text is empty or is not JSON, or its root is not a <typeparamref name="T"/>.</exception>
    public static T FromJsonKeepingWhatFits<T>(string json, out List<string> dropped)
    {
        var salvage = new Salvage();
        var value = (T)Read(NamedNumbers.Quoted(json), typeof(T), null, salvage);
        dropped = salvage.Dropped;
        return value;
    }

    /// <summary>Replaces the fields of <paramref name="target"/> that the text names and keeps the others.</summary>
    /// <exception cref="JsonException">The text is empty, is not JSON, or has a value of the wrong type.</exception>
    public static void Overwrite(string json, object target) => Read(json, target.GetType(), target, null);

    private static object Read(string json, Type type, object? target, Salvage? salvage)
    {
        // The read recurses only as deep as the types go, and passes over anything deeper in a loop, so no depth of the text is too deep.
        var options = new JsonReaderOptions { MaxDepth = salvage is null ? 0 : int.MaxValue };
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json.TrimStart(ByteOrderMark)), options);
        try
        {
            reader.Read();
            var value = JsonReading.Read(ref reader, type, target, salvage);
            if (salvage is null)
                return reader.Read() ? throw new JsonException("The text goes on after its end.") : value;
            PassOverTheRest(ref reader, salvage);
            return value;
        }
        catch (Exception e) when (JsonReading.IsMisfit(e))
        {
            throw new JsonException($"The value at byte {reader.TokenStartIndex} does not fit a {type.Name}: {e.Message}", e);
        }
    }

    /// <summary>What follows a whole value, such as a byte that a copy added or a character cut in two at the end of a file.</summary>
    private static void PassOverTheRest(ref Utf8JsonReader reader, Salvage salvage)
    {
        try
        {
            if (!reader.Read())
                return;
        }
        catch (JsonException)
        {
        }
        salvage.Drop("the end of the text", "what follows it is passed over");
    }
}
