namespace Carvona.Game.Rewards;

/// <summary>The definition of a daily quest.</summary>
public sealed class DataQuest()
{
    public const char C_SEPARATOR = '-';

    public string identifier = "";
    public QuestType type;

    /// <summary>The type as the row spells it, for the translation keys.</summary>
    public string typeString = "";

    /// <summary>A character, a ride, a world, or nothing.</summary>
    public string conditionIdentifier = "";
    public int requiredRank;
    public int quantity = 1;
    public QuestDuration duration;
    public int rewardQuantity;
    public QuestRewardType rewardType;

    public DataQuest(RawDataSheet.RawDataQuest raw) : this()
    {
        identifier = raw.identifier;
        type = raw.type.ParseIdentifierEnum<QuestType>();
        typeString = raw.type;
        conditionIdentifier = raw.conditionIdentifier;
        requiredRank = raw.requiredRank;
        quantity = DrawQuantity(raw.quantity);
        duration = raw.duration.ParseIdentifierEnum<QuestDuration>();
        rewardQuantity = raw.rewardQuantity;
        rewardType = raw.rewardType.ParseIdentifierEnum<QuestRewardType>();
    }

    /// <summary>A number, or a range such as "2-5" that is drawn from once.</summary>
    private int DrawQuantity(string text)
    {
        int[] bounds = Array.ConvertAll(text.Split(C_SEPARATOR), bound => bound.ToIntOrZero());
        if (bounds.Length <= 2)
            return bounds is [var only] ? only : Rng.Shared.Range(bounds.Min(), bounds.Max() + 1);
        Log.Error($"Unable to parse quantity value for quest {identifier} , please check the datasheet!");
        return 1;
    }
}

public sealed class DataQuestModel(List<DataQuest> data)
{
    public List<DataQuest> data = data;

    public DataQuestModel() : this([]) { }

    public DataQuest? GetQuestById(string identifier) => data.Find(quest => quest.identifier == identifier);

    public DataQuest? GetQuestByType(QuestType type) => data.Find(quest => quest.type == type);
}
