/*
 * Keeps a sheet in two forms: raw rows as authored, and records built from them under their
 * identifier's number. LoadBaseRawData builds the records and LoadRawData then derives their
 * values. Later edits differ in reach: ParseJson tunes an existing row and updates its record at
 * once, while ParseJsonEditor touches the raw rows alone.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Carvona.Game.Data;

/// <summary>An asset sheet whose records are keyed by a 16-bit identifier enum.</summary>
public abstract class DataSheetModel<TRecord, TRaw, TId> : BaseDataSheetModel
    where TRecord : DataSheetRecord<TRaw, TId> where TRaw : DataSheetRecordRaw where TId : struct, Enum
{
    protected Dictionary<int, TRecord> dataSheetRecords = [];

    public List<TRaw> dataSheetRecordsRaw { get; } = [];

    /// <summary>In row order.</summary>
    public IReadOnlyCollection<TRecord> Records => dataSheetRecords.Values;

    public int RecordCount() => dataSheetRecords.Count;

    /// <summary>
    /// Throws when the identifier has no record, as before loading or after ClearData.
    /// </summary>
    public TRecord GetDataSheetRecord(TId identifier) => dataSheetRecords[IdentifierToInt(identifier)];

    public TRecord GetDataSheetRecord(string unparsedIdentifier) => GetDataSheetRecord(unparsedIdentifier.ParseIdentifierEnum<TId>());

    /// <summary>False for "None". Any other identifier must have a row.</summary>
    public bool TryGetDataSheetRecord(TId identifier, [NotNullWhen(true)] out TRecord? record) =>
        (record = IdentifierToInt(identifier) == 0 ? null : GetDataSheetRecord(identifier)) is not null;

    /// <summary>False too for a text that names no identifier.</summary>
    public bool TryGetDataSheetRecord(string? unparsedIdentifier, [NotNullWhen(true)] out TRecord? record) =>
        TryGetDataSheetRecord(unparsedIdentifier.TryParseIdentifierEnum(out TId identifier) ? identifier : default, out record);

    /// <summary>
    /// Builds a new table whose records are not parsed yet. Two rows with the same identifier make
    /// ToDictionary throw.
    /// </summary>
    public override void LoadBaseRawData() =>
        dataSheetRecords =
            dataSheetRecordsRaw.Select(CreateDataSheetRecordInstance).ToDictionary(record => IdentifierToInt(record.identifier));

    public override void LoadRawData()
    {
        foreach (var record in Records)
            record.ParseDataRaw();
    }

    public override void ValidateValues()
    {
        string invalid = string.Concat(Records.Where(record => !IsValid(record)).Select(record => $"{record.identifier}, "));
        if (invalid.Length > 0)
            Log.Error($"Datasheet {GetType().Name} has invalid values for records {invalid}");
    }

    public override void ParseJson(int recordIndex, string json)
    {
        // Tuning finds a row by its index, not its identifier, and an unknown index changes
        // nothing.
        if (dataSheetRecordsRaw.Find(raw => raw.index == recordIndex) is not { } row)
        {
            Log.Warning("Trying to add a record through tuning is not allowed");
            return;
        }
        JsonMapper.Overwrite(json, row);
        // The identifier is read after the overwrite, so the JSON must leave it unchanged. The
        // record object stays the same, which keeps links from other records valid.
        GetDataSheetRecord(row.identifier).ParseDataRaw(row);
    }

    public override DataSheetRecordRaw ParseJsonEditor(string json)
    {
        var row = JsonMapper.FromJson<TRaw>(json);
        // A known identifier keeps its place in the list; a new one goes to the end.
        int place = dataSheetRecordsRaw.FindIndex(raw => raw.identifier == row.identifier);
        if (place >= 0)
            dataSheetRecordsRaw[place] = row;
        else
            dataSheetRecordsRaw.Add(row);
        return row;
    }

    /// <summary>
    /// Records already built keep working, since each holds its own reference to its raw row.
    /// </summary>
    public override void ClearRawData() => dataSheetRecordsRaw.Clear();

    public override void ClearData() => dataSheetRecords.Clear();

    /// <summary>
    /// BitCast needs both types to have the same size, so another enum size throws.
    /// AchievementIdentifier.VIP gives 5.
    /// </summary>
    protected static int IdentifierToInt(TId identifier) => Unsafe.BitCast<TId, short>(identifier);

    protected abstract TRecord CreateDataSheetRecordInstance(TRaw raw);

    private static bool IsValid(TRecord record)
    {
        // A record whose check throws counts as invalid, so one bad row does not stop the others
        // from being checked.
        try
        {
            return record.ValidateData();
        }
        catch (Exception e)
        {
            Log.Error($"Exception at record {record.identifier}, error: {e.Message}");
            return false;
        }
    }
}
