/*
 * Adds a character's sex, fixed ride and starting stats to the shared selectable columns, and
 * derives its translation key and picture paths from the identifier, so renaming an identifier
 * also means renaming those resources.
 */
namespace Carvona.Game.Data;

public sealed class DataCharacter(RawDataSheet.RawDataCharacter raw) : DataSelectable(raw, raw.characterName)
{
    public const string cFemaleIdentifier = Constants.C_IDENTIFIER_FEMALE;
    public const string cMaleIdentifier = Constants.C_IDENTIFIER_MALE;

    public Sex sex = raw.sex.ParseIdentifierEnum<Sex>();
    public string fixedRide = raw.fixedRide;
    public int startingBalance = raw.startingBalance;
    public int startingBoost = raw.startingBoost;
    public int startingSpecial = raw.startingSpecial;

    /// <summary>
    /// A sex must be supplied because the field initializer parses it, and a blank raw row holds
    /// only "".
    /// </summary>
    public DataCharacter() : this(new() { sex = cFemaleIdentifier }) { }

    public override string GetTranslationKey() => $"menu_charselect_item_{identifier}_txt";

    public override string GetLargeImagePath() => $"GUI/Characters/Large/{identifier}";

    public override string GetSmallImagePath() => $"GUI/Characters/Small/{identifier}";
}
