/*
 * Holds one key and its unparsed value, which DataSettingsModel interprets when read.
 */
namespace Carvona.Game.Data;

public sealed class DataSetting(RawDataSheet.RawDataSetting raw)
{
    public string key = raw.key;
    public string value = raw.value;

    public DataSetting() : this(new()) { }
}
