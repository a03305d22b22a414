namespace Carvona.Game.Rewards;

public class PXQuestSaveData
{
    public string identifier = "";
    public float progress;
}

/// <summary>An active quest made from a definition of type <typeparamref name="T"/> and saved as a <typeparamref name="D"/>.</summary>
public abstract class PXQuest<T, D>(T datasheetRecord, float progress) where D : PXQuestSaveData
{
    protected readonly T datasheetRecord = datasheetRecord;

    /// <summary>Complete from 1 on. It is never clamped.</summary>
    public float Progress { get; set; } = progress;

    public abstract string Identifier { get; }

    public D Serialize()
    {
        D saved = SaveSub();
        (saved.identifier, saved.progress) = (Identifier, Progress);
        return saved;
    }

    protected abstract D SaveSub();
}
