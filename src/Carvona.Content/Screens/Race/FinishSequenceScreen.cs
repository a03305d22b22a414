/*
 * Shows a finish title and two bonus lines that slide in one after the other. The amounts are
 * labels stored on the race HUD, not on this screen, so the HUD must exist before Build is called.
 */
namespace Carvona.Content.Screens;

/// <summary>Adds up the bonuses of a score challenge before its results.</summary>
public static class FinishSequenceScreen
{
    public static SequenceViewController Build(GameHUDViewController hud) => Screen<SequenceViewController>(screen =>
    {
        // The last line starts at 1.2 seconds, which leaves 1.4 for it to be read; later delays
        // need a longer total.
        screen.totalDuration = 2.6f;
        return
        [
            Dim(0.4f),
            Column(
                HudPopups.Shout("results_finished_txt", 104, Palette.Gold).Plays(Fx.StampIn),
                Bonus(Icon.Timer, "sequence_time_bonus_txt", hud.timeBonusText = Label.Large(), delay: 0.6f),
                Bonus(Icon.Crown, "sequence_win_bonus_txt", hud.winBonusText = Label.Large(), delay: 1.2f)),
        ];
    }, Transition.Fade);

    private static SceneObject Bonus(Sprite icon, string key, Label amount, float delay) =>
        Tile(Picture(icon, 40).Tinted(Palette.Gold), Label.Medium(key), Spacer(), Amount(Icon.GoldTrophy, amount)).Width(520)
            .Plays(Fx.All(Fx.SlideIn(-120, 0), Fx.Sound("sfx_reward_coin")).After(delay));
}
