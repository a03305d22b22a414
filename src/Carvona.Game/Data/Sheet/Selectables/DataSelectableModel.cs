namespace Carvona.Game.Data;

/// <summary>What the ride table and the character table share. Every look-up sees only the rows that are available.</summary>
public abstract class DataSelectableModel<TRow> where TRow : DataSelectable
{
    private protected readonly RowIndex<string, TRow> byIdentifier = new(row => row.identifier);
    private List<TRow>? available;

    /// <summary>None when no row is available.</summary>
    public TRow? First => Available.FirstOrDefault();

    protected static ParsedDataSheet DataSheet => GameController.DataSheet;
    protected static PlayerData PlayerData => GameController.PlayerData;
    protected abstract List<TRow> Rows { get; }
    protected List<TRow> Available => available ??= Rows.FindAll(row => row.available);

    public static bool HasEnough(int value, int recommended) =>
        recommended <= 0 || value >= Math.Min(recommended, Constants.C_TotalStatCount);

    public int GetDiamondCost(string? id) => Get(id)?.diamondCost ?? 0;

    public string GetSmallImagePath(string? id) => Get(id)?.GetSmallImagePath() ?? "";

    public string GetLargeImagePath(string? id) => Get(id)?.GetLargeImagePath() ?? "";

    public ShadingType GetOverrideMaterialForIdentfier(string? id) => Get(id)?.shadingType ?? ShadingType.Default;

    public bool IsCompatibleWithGhostShader(string? id) => Get(id) is { incompatibleGhost: false };

    public List<TRow> GetUnlockedByDefault() => Available.FindAll(row => row.goldUnlockLevel == 0);

    /// <summary>The row after this one, or the one before it when it is last, or itself when it is alone.</summary>
    public string GetNeighbourId(string id)
    {
        int index = IndexOf(id);
        return IdAt(index + 1) ?? IdAt(index - 1) ?? id;
    }

    protected abstract bool IsOwned(string id);

    protected virtual TRow? Get(string? id) => Find(id);

    protected TRow? Find(string? id) => byIdentifier.Find(Available, id);

    protected string LocalizedName(string? id) => Get(id) is { } row ? PXLocalization.GetTranslation(row.GetTranslationKey(), true) : "";

    protected List<TRow> SoldAs(string iap) => Available.FindAll(row => row.iap == iap);

    protected int IndexOf(string? id) => Available.FindIndex(row => row.identifier == id);

    protected string? IdAt(int index) => Available.ElementAtOrDefault(index)?.identifier;

    /// <summary>A random row beyond the current one that the player has yet to get.</summary>
    protected TRow? RecommendAfter(string current)
    {
        var candidates = Available.FindAll(row => row.identifier == current || (!row.excludeReward && !IsOwned(row.identifier)));
        int next = candidates.FindIndex(row => row.identifier == current) + 1;
        return next > 0 && next < candidates.Count ? candidates[Rng.Shared.Range(next, candidates.Count)] : candidates.LastOrDefault();
    }
}
