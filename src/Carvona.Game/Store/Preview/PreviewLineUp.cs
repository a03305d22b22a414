/*
 * Turns a pack's contents into two pools, characters and rides, and hands them to the stage's
 * riders pair by pair. Read sorts the contents, Load requests the assets, and DressNext dresses
 * one rider per call once HasLoaded is true; Clear empties both pools. When the pack holds a whole
 * roster, the pools advance batch by batch, and they do so together.
 */
namespace Carvona.Game.Store;

/// <summary>Who appears on the preview stage for a pack, and on what.</summary>
internal sealed class PreviewLineUp
{
    public PreviewPool<CharacterScriptable> Characters { get; } = new(Constants.C_PATH_PLAYER_CHARACTERS, IsFreeCharacter, () =>
        OrFallback(Save.CharacterSkinSelections, IsFreeCharacter, Constants.C_FALLBACK_CHARACTER_ID));

    public PreviewPool<Template> Rides { get; } = new(Constants.C_PATH_PLAYER_RIDES, IsFreeRide, () =>
        OrFallback(Save.RideSkinSelections, IsFreeRide, Constants.C_FALLBACK_RIDE_ID));

    public int Diamonds { get; private set; }

    public bool HasLoaded => Characters.HasLoaded && Rides.HasLoaded;

    private static ParsedDataSheet Sheet => GameController.DataSheet;
    private static PlayerData Save => GameController.PlayerData;

    public void Read(DataIAPPack pack, int batchSize)
    {
        Clear();
        foreach (var item in Sheet.IAPPacks.GetPackContents(pack.id) ?? [])
        {
            // Whole-roster values are tested before the types, so that they cannot be taken for
            // the id of one character or ride.
            if (item.rewardValue == RewardIdentifiers.REWARD_ALLCHARACTERS)
                Characters.SetBatches(PriorityFirst(CharactersOwnSexFirst()), batchSize);
            else if (item.rewardValue == RewardIdentifiers.REWARD_ALLRIDES)
                Rides.SetBatches(PriorityFirst(Sheet.Rides.AvailableRides.ShuffleList()), batchSize);
            else if (item.rewardType == RewardIdentifiers.CHARACTER)
                Characters.Add(item.rewardValue);
            else if (item.rewardType == RewardIdentifiers.RIDE)
                Rides.Add(item.rewardValue);
            else if (item.rewardType == RewardIdentifiers.DIAMOND)
                Diamonds = item.Amount;
        }
    }

    public void Load()
    {
        Characters.Reload();
        Rides.Reload();
    }

    public void DressNext(Player rider)
    {
        bool isBatched = Characters.HasBatches || Rides.HasBatches;
        if (Characters.Take(onlyOnce: isBatched) is { } character)
            rider.InitializeCharacter(character);
        else
            rider.InitByIds(Characters.StandIn, null);

        if (Rides.Take(onlyOnce: isBatched) is { } ride)
            rider.Init(ride, null);
        else
            rider.InitByIds(null, Rides.StandIn);

        if (!isBatched || !Characters.IsUsedUp || !Rides.IsUsedUp)
            return;
        Characters.LoadNextBatch();
        Rides.LoadNextBatch();
    }

    public void Clear()
    {
        Characters.Clear();
        Rides.Clear();
        Diamonds = 0;
    }

    private static bool IsFreeCharacter(string id) => Sheet.Characters.TryGetCharacter(id, out var row) && row.fixedRide.Length == 0;

    private static bool IsFreeRide(string id) => Sheet.Rides.TryGetRide(id, out var row) && row.fixedCharacter.Length == 0;

    /// <summary>
    /// Characters and rides are paired freely here, so a selection bound to a partner gives way to
    /// the fallback id from the sheet.
    /// </summary>
    private static string OrFallback(PlayerSkinSelectionModel selection, Func<string, bool> isFree, string fallbackSetting) =>
        isFree(selection.GetSelectedIdentifier()) ? selection.GetSelectedIdentifier() : Sheet.Settings.Get(fallbackSetting);

    private static IEnumerable<DataCharacter> CharactersOwnSexFirst()
    {
        var shuffled = Sheet.Characters.AvailableCharacters.ShuffleList();
        // The sort is stable, so within each sex the shuffled order remains.
        return Save.CharacterSkinSelections.GetSelectedSex() == Sex.Female
            ? shuffled.OrderBy(character => character.sex)
            : shuffled.OrderByDescending(character => character.sex);
    }

    /// <summary>Brings the contents of the packs that the sheet favours to the front, and else keeps the order.</summary>
    private static IEnumerable<string> PriorityFirst(IEnumerable<DataSelectable> roster)
    {
        // Entries that are not a number, or that match no pack, add nothing.
        var favoured = Sheet.Settings.Get(Constants.C_SETTING_PACKPREVIOUS_PRIORITIZE).DatasheetSplit()
            .SelectMany(entry => entry.TryParseInt(out int id) && Sheet.IAPPacks.TryGetById(id, out var pack) ? pack.Prizes : [])
            .ToHashSet();
        // True sorts above false and ties keep their order: a, b, c, d with c favoured becomes c,
        // a, b, d.
        return roster.Select(row => row.identifier).OrderByDescending(favoured.Contains);
    }
}
