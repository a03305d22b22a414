namespace Carvona.Tools;

/// <summary>The first run, with a picture of each of the tutorial's views.</summary>
public sealed class TutorialTour : ITour
{
    /// <summary>Each view, with the steps that lead to it from the one before.</summary>
    private static readonly (int View, string Steps)[] Lessons =
    [
        (1, ""),
        (2, "click OnFemaleButtonClick"),
        (3, "click choice_start_btn"),
        (4, "key Up; ride"),
        (5, "key Left; ride"),
        (6, "key Left; ride"),
        (7, "click results_next_btn; until RewardViewController; wait 0.6; click common_continue"),
        (9, "click map_race_btn"),
        (10, "click RI_SwimmingTube_Skin02"),
        (11, "click Buy_gold"),
        (12, "click Upgrade"),
        (13, "click BuyUpgrade"),
        (14, "click selection_start_btn"),
        (15, "click powerup_start_btn; ride"),
        (16, "key Space; ride"),
    ];

    public void Walk(TourGuide guide)
    {
        guide.Launch();
        foreach (var (view, steps) in Lessons)
        {
            guide.Game.Play(steps);
            guide.Show($"step-{view:00}", $"until {Tutorial.KeyOf(view)}");
            if (view == 9)
                ShowTheSkippedView(guide);
        }
    }

    /// <summary>The map's button leads from step 7 straight to step 9.</summary>
    private static void ShowTheSkippedView(TourGuide guide)
    {
        Switch(from: 9, to: 8);
        guide.Show("step-08");
        Switch(from: 8, to: 9);

        static void Switch(int from, int to)
        {
            Tutorial.Instance.HideStep(Tutorial.KeyOf(from));
            Tutorial.Instance.ShowStep(Tutorial.KeyOf(to), to);
        }
    }
}
