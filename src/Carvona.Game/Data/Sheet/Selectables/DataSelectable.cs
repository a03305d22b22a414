namespace Carvona.Game.Data;

public enum DataSelectableType { Ride, Character }

/// <summary>What the selection list, prices and rewards need of a ride or a character.</summary>
public abstract class DataSelectable(RawDataSheet.RawDataSelectable raw, string name)
{
    public int id = raw.id;
    public string identifier = raw.identifier;
    public string name = name;
    public int diamondCost = raw.diamondCost;
    public int goldCost = raw.goldCost;

    /// <summary>The player level from which gold buys it: -1 for never, 0 for owned from the start.</summary>
    public int goldUnlockLevel = raw.goldUnlockLevel;
    public bool available = raw.available;
    public string iap = raw.iap;
    public bool excludeReward = raw.excludeReward;
    public bool highlightEffect = raw.highlightEffect;
    public bool incompatibleGhost = raw.incompatibleGhost;
    public bool showIfNotPurchased = raw.showIfNotPurchased;
    public bool superTurboEffect = raw is RawDataSheet.RawDataRide { superTurboEffect: true };
    public ShadingType shadingType = raw.materialOverride is ""
        ? ShadingType.Default
        : raw.materialOverride.ParseIdentifierEnum<ShadingType>();

    protected DataSelectable() : this(new(), "") { }

    /// <summary>Neither kept out of rewards nor sold as a product of its own.</summary>
    public bool CanBeGivenAway => !excludeReward && iap.Length == 0;

    public virtual string GetTranslationKey() => "";

    public virtual string GetLargeImagePath() => "";

    public virtual string GetSmallImagePath() => "";

    public virtual DataSelectableType GetDataSelectableType() => DataSelectableType.Character;

    public Sprite? GetLargeImage() => CVResources.Load<Sprite>(ResourceType.IP_SPECIFIC, GetLargeImagePath());

    public Sprite? GetSmallImage() => CVResources.Load<Sprite>(ResourceType.IP_SPECIFIC, GetSmallImagePath());
}
