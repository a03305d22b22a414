/*
 * Turns raw rows into RewardDataRecords, whose ParseDataRaw picks the amounts of the edition in
 * use. The model only names its sheet and creates the records; the rest comes from its base class.
 */
namespace Carvona.Game.Rewards;

/// <summary>The fixed rewards of the login days, the achievements and the leagues.</summary>
public sealed class RewardDataModel : DataSheetModel<RewardDataRecord, RewardDataRecordRaw, RewardDataIdentifier>
{
    public override DataSheetType GetDataSheetType() => DataSheetType.RewardData;

    protected override RewardDataRecord CreateDataSheetRecordInstance(RewardDataRecordRaw raw) => new(raw);
}

public sealed class RewardDataRecord(RewardDataRecordRaw raw) : DataSheetRecord<RewardDataRecordRaw, RewardDataIdentifier>(raw)
{
    /// <summary>
    /// The three amounts stay 0 until ParseDataRaw has run.
    /// </summary>
    public int diamonds { get; private set; }
    public int gold { get; private set; }
    public int experience { get; private set; }
    public string rides => "";
    public string characters => "";

    public override void ParseDataRaw()
    {
        // The bm amounts serve both as one edition's own and as the fallback. Each tuple must list
        // diamonds, gold and experience in that order: all three are ints, so a swap would compile
        // and pay the wrong currency.
        var belmora = (recordRaw.bmdiamonds, recordRaw.bmgold, recordRaw.bmexperience);
        (diamonds, gold, experience) = Edition.Pick(
            (recordRaw.eldiamonds, recordRaw.elgold, recordRaw.elexperience),
            (recordRaw.vantordiamonds, recordRaw.vantorgold, recordRaw.vantorexperience),
            belmora, otherwise: belmora);
    }
}

/// <summary>One set of columns for each edition.</summary>
public sealed class RewardDataRecordRaw : DataSheetRecordRaw
{
    public int eldiamonds, elgold, elexperience;
    public string elcharacters = "", elrides = "";
    public int bmdiamonds, bmgold, bmexperience;
    public string bmcharacters = "", bmrides = "";
    public int vantordiamonds, vantorgold, vantorexperience;
    public string vantorcharacters = "", vantorrides = "";
}
