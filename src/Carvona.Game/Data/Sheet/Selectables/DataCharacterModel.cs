/*
 * Answers questions about the available characters: look-up by id, position or product, stat
 * checks against a level, and the choice of the next one to offer. It overrides the base class's
 * Get with a look-up that throws, so inherited members built on Get, such as GetDiamondCost, throw
 * for an unknown character id too. Find, IsCharacter and TryGetCharacter return quietly instead.
 */
using System.Diagnostics.CodeAnalysis;

namespace Carvona.Game.Data;

public sealed class DataCharacterModel() : DataSelectableModel<DataCharacter>
{
    public List<DataCharacter> characters = [];

    public DataCharacterModel(List<DataCharacter> characters) : this()
    {
        // Must be set before Available is read, since Available filters Rows once and keeps the
        // result. Rows without an identifier are left out of the index, so several of them do not
        // clash as duplicate keys.
        this.characters = characters;
        byIdentifier.AddAll(Available.Where(character => character.identifier.Length > 0));
    }

    public List<DataCharacter> AvailableCharacters => Available;

    protected override List<DataCharacter> Rows => characters;

    /// <summary>Null for "CH_ALL" and for any id that is not a character's.</summary>
    /// <exception cref="KeyNotFoundException">
    /// No available character has this "CH_" id. <see cref="TryGetCharacter"/> never throws.
    /// </exception>
    public DataCharacter? GetCharacterByIdentifier(string? id)
    {
        if (!IdentifierUtil.IsCharacterId(id))
            return null;
        // For the all-characters id the look-up fails and leaves character null, which is the
        // intended result, so it must not reach the error below.
        if (TryGetCharacter(id, out var character) || RewardIdentifiers.REWARD_ALLCHARACTERS.Equals(id, StringComparison.OrdinalIgnoreCase))
            return character;
        string message = $"Unable to find character with identifier '{id}'!";
        Log.Error(message);
        throw new KeyNotFoundException(message);
    }

    public bool IsCharacter(string? id) => Find(id) is not null;

    /// <summary>
    /// Unlike IsCharacter, this goes through Get and throws for a character id that no available
    /// row has.
    /// </summary>
    public bool HasCharacter(string? id) => Get(id) is not null;

    public bool TryGetCharacter(string? id, [NotNullWhen(true)] out DataCharacter? character) => (character = Find(id)) is not null;

    public string GetLocalizedNameForCharacter(string? id) => LocalizedName(id);

    public List<DataCharacter> GetCharactersByIAP(string iap) => SoldAs(iap);

    public DataCharacter? GetFirstCharacterByIAP(string iap) => SoldAs(iap).FirstOrDefault();

    /// <summary>
    /// Counts available rows only, from 0, and gives -1 when there is no match.
    /// GetCharacterIdByIndex turns such an index into null.
    /// </summary>
    public int GetCharacterIndexById(string? id) => IndexOf(id);

    public string? GetCharacterIdByIndex(int index) => IdAt(index);

    /// <summary>
    /// All three stats must pass. A recommended value of 0 or less asks for nothing, and a higher
    /// one is capped at C_TotalStatCount.
    /// </summary>
    public bool CheckRecommendedStats(string id, int levelIndex)
    {
        var (owned, levels) = (PlayerData.CharacterUnlocks, DataSheet.Levels);
        return HasEnough(owned.GetBalanceRecord(id).upgradeLevel, levels.GetRecommendedBalanceById(levelIndex))
            && HasEnough(owned.GetBoostRecord(id).upgradeLevel, levels.GetRecommendedBoostById(levelIndex))
            && HasEnough(owned.GetSpecialRecord(id).upgradeLevel, levels.GetRecommendedSpecialById(levelIndex));
    }

    /// <summary>
    /// With A, B, C and D available, B current and only C owned, the candidates are A, B and D, so
    /// D is chosen. When nothing follows the current character, the last candidate is returned,
    /// which can be the current one.
    /// </summary>
    public DataCharacter? GetRecommendedCharacterForDailyChallenge(string current) => RecommendAfter(current);

    /// <summary>
    /// Takes the first match in sheet order, limited to the sex the player has selected now; null
    /// when none is left.
    /// </summary>
    public string? GetNextLockedCharacterIdentifierForChest()
    {
        Sex sex = PlayerData.CharacterSkinSelections.GetSelectedSex();
        return Available.Find(character => character.CanBeGivenAway && character.sex == sex && !IsOwned(character.identifier))?.identifier;
    }

    /// <summary>
    /// Null, the all-characters id and ids that are not a character's count as excluded, because
    /// Get gives null for them.
    /// </summary>
    public bool CharacterIsExcludedFromReward(string? id) => Get(id) is not { CanBeGivenAway: true };

    protected override DataCharacter? Get(string? id) => GetCharacterByIdentifier(id);

    protected override bool IsOwned(string id) => PlayerData.CharacterUnlocks.HasUnlocked(id);
}
