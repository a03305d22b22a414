/*
 * Holds the adjustments that can accompany a purchase, as plain mutable data. A PerkItem groups
 * three lists: price reductions, additions and gacha weights. Its Clone asks each entry for a
 * clone of its own, so a copy can be edited without touching the source.
 */
namespace Carvona.Game.Publisher.Sdk;

public enum PerkAdditionType { CURRENCY, ITEM }

public enum PerkGachaWeightType { CURRENCY, ITEM }

/// <summary>Changes the price or the yield of one purchase.</summary>
public sealed class PerkItem(string? name = null)
{
    public string? name = name;
    public List<PerkPriceReduction> priceReductions = [];
    public List<PerkAddition> additions = [];
    public List<PerkGachaWeight> gachaWeights = [];

    /// <summary>
    /// Lists are rebuilt by hand because a shallow copy would share them. A list field added later
    /// must be added here too, or the copy starts with it empty.
    /// </summary>
    public PerkItem Clone() => new(name)
    {
        priceReductions = priceReductions.Into(reduction => reduction.Clone()),
        additions = additions.Into(addition => addition.Clone()),
        gachaWeights = gachaWeights.Into(weight => weight.Clone()),
    };
}

public sealed class PerkPriceReduction(int currencyId = 0, int discountValue = 0)
{
    public int currencyId = currencyId;
    public int discountValue = discountValue;

    /// <summary>
    /// A shallow copy is enough while the fields are plain numbers.
    /// </summary>
    public PerkPriceReduction Clone() => (PerkPriceReduction)MemberwiseClone();
}

public sealed class PerkAddition()
{
    public int id;
    public string? type;
    public int additionValue;

    /// <summary>
    /// The enum is stored as its name, so ITEM becomes the text "ITEM", and renaming a member
    /// changes the stored value.
    /// </summary>
    public PerkAddition(int id, PerkAdditionType type, int additionValue) : this() =>
        (this.id, this.type, this.additionValue) = (id, type.ToString(), additionValue);

    public PerkAddition Clone() => (PerkAddition)MemberwiseClone();
}

public sealed class PerkGachaWeight()
{
    public int id;
    public string? type;
    public int weight;

    public PerkGachaWeight(int id, PerkGachaWeightType type, int weight) : this() => (this.id, this.type, this.weight) = (id, type.ToString(), weight);

    public PerkGachaWeight Clone() => (PerkGachaWeight)MemberwiseClone();
}
