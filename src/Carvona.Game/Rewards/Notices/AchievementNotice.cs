namespace Carvona.Game.Rewards;

/// <summary>
/// The banner that slides in at the top when an achievement pays: its name and what it paid. It takes no input and no focus,
/// so it can come over any screen, a race too; banners that arrive together follow one another.
/// </summary>
public sealed class AchievementNotice : Component
{
    /// <summary>Seconds of real time that a banner stays in, between sliding in and out.</summary>
    public const float ShownSeconds = 3;

    /// <summary>Seconds of real time that the slide out takes, before the next banner comes.</summary>
    private const float GoingSeconds = 0.3f;

    public Label textAchievementName = null!;
    public Label textDiamondAmount = null!, textGoldAmount = null!;
    public SceneObject diamondParent = null!, goldParent = null!;
    public List<PXEffectsGroup> inEffects = [];
    public List<PXEffectsGroup> outEffects = [];

    private readonly Queue<(string Name, DataReward Paid)> waiting = new();
    private Routine? showing;

    public void Show(string achievementName, DataReward paid)
    {
        waiting.Enqueue((achievementName, paid));
        showing ??= StartRoutine(ShowAll());
    }

    private IEnumerator<Wait> ShowAll()
    {
        while (waiting.TryDequeue(out var next))
        {
            Fill(next.Name, next.Paid);
            outEffects.Rewind();
            inEffects.Replay();
            yield return Wait.RealSeconds(ShownSeconds);
            outEffects.Replay();
            yield return Wait.RealSeconds(GoingSeconds);
        }
        showing = null;
    }

    private void Fill(string achievementName, DataReward paid)
    {
        textAchievementName.Text = achievementName;
        ShowAmount(diamondParent, textDiamondAmount, paid.diamondAmount);
        ShowAmount(goldParent, textGoldAmount, paid.goldAmount);
    }

    private static void ShowAmount(SceneObject parent, Label amount, int value)
    {
        parent.SetActive(value > 0);
        amount.Text = $"+{value}";
    }
}
