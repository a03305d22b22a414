/*
 * Loads a daily-bonus template from a remote bundle and puts a copy of it on screen. The static
 * DailyBonus has to be set first: DownloadDailyBonusAssets takes the bundle's address from it, and
 * ShowDailyBonus fills the day entries from its days. The template and the shown copy are static
 * too, so closing works from any component of this type.
 */
namespace Carvona.Game.Publisher.Sdk;

/// <summary>Downloads and shows the publisher's own daily-bonus screen.</summary>
public sealed class DailyBonusHelper : Component
{
    public static DailyBonus? DailyBonus;
    public static Template? QuorDailyBonus;
    public static SceneObject? TempQuorDailyBonus;

    public IEnumerator<Wait> DownloadDailyBonusAssets()
    {
        if (DailyBonus?.Url is not { } url)
            yield break;

        var bundle = new RemoteBundle(url);
        if (!bundle.ReadCache())
        {
            QuorLogging.Log($"[DB] Asset bundle downloading started: {url}");
            var download = HttpCall.Download(url);
            yield return download;
            // Accept sees the text only after a successful reply. If it refuses the text, the
            // template stays as it was.
            if (download.Reply is not { IsSuccess: true } reply || !bundle.Accept(reply.Text))
            {
                QuorLogging.Error($"[DB] Asset bundle downloading failed: {download.Reply?.NetworkError ?? "no bundle came"}");
                yield break;
            }

            QuorLogging.Log("[DB] Asset bundle downloading succeeded: ");
        }

        QuorDailyBonus = bundle.Load("DailyBonus");
        QuorLogging.Log($"[DB] QuorDailyBonus found: {QuorDailyBonus is not null}");
    }

    public void ShowDailyBonus()
    {
        if (QuorDailyBonus is null)
            return;

        TempQuorDailyBonus = QuorDailyBonus.Instantiate();
        // Entries are matched by position from 0, not by day number: the first day fills DayEntry0
        // even when its Day is 1. Days without an entry are skipped.
        foreach (var (position, day) in (DailyBonus?.Days ?? []).Index())
        {
            if (TempQuorDailyBonus.Find($"DayEntry{position}") is { } entry)
                Show(day, entry);
        }

        TempQuorDailyBonus.SetActive(true);
    }

    public void CloseDailyBonus() => TempQuorDailyBonus?.Destroy();

    public void CollectDailyBonusReward()
    {
        QuorLogging.Log("Collect");
        CloseDailyBonus();
    }

    private static void Show(DailyBonus.DayConfig day, SceneObject entry)
    {
        var (caption, imageName) = day.Status switch
        {
            "collectible" => ("Today", "DayImageCurrent"),
            "inactive" => ($"Day {day.Day}", "DayImageNotCollected"),
            "collected" => ($"Day {day.Day}", "DayImageCollected"),
            _ => default,
        };
        // An unknown or absent status gives no caption, and the entry stays as the template has
        // it.
        if (caption is null)
            return;

        entry.GetInChildren<Label>()?.Text = caption;
        // Inactive images must be searched too, or one that starts switched off could not be found
        // and switched on.
        foreach (var image in entry.GetAllInChildren<Image>(includeInactive: true).Where(image => image.Object.Name == imageName))
            image.Object.SetActive(true);
    }
}
