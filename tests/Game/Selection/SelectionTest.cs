/*
 * Gives the tests of this folder a selection screen, balances to start from and ways to press
 * controls by name. StartWith comes first, because it prepares the player data that Open then
 * shows; Open loads the scene, builds the screen and pushes it onto a navigation stack. Press and
 * Choose let time pass after each action, so the next lookup sees its result.
 */
using Carvona.Content.Screens;
using static Carvona.Content.Theme.Kit;
using Carvona.Content.Theme;
using Carvona.Tools;

namespace Carvona.Tests.Game.Selection;

/// <summary>The real selection screen over the menu's rider, without the rest of the menu.</summary>
public abstract class SelectionTest : GameDataTest
{
    /// <summary>
    /// Null until Open has run; tests that load another scene never set it.
    /// </summary>
    protected SelectionViewController Screen { get; private set; } = null!;

    protected static (string Character, string Ride) Saved =>
        (Save.CharacterSkinSelections.GetSelectedIdentifier(), Save.RideSkinSelections.GetSelectedIdentifier());

    /// <summary>
    /// Read from the live player, so either part is null while no such instance is there.
    /// </summary>
    protected static (string? Character, string? Ride) Previewed =>
        (Player.PlayerReference!.CharInstance?.CharData?.Name, Player.PlayerReference.RideInstance?.rideIdentifier);

    protected static (int Gold, int Diamonds) Wallet => (Save.Currencies.Gold, Save.Currencies.Diamonds);

    /// <summary>Starts with these balances, and with every achievement already paid for, so that nothing adds to them.</summary>
    protected static void StartWith(int gold, int diamonds, Action<PlayerData>? setUp = null) => StartData(save =>
    {
        (save.Currencies.currencyData.goldAmount, save.Currencies.currencyData.diamondAmount) = (gold, diamonds);
        foreach (var achievement in Enum.GetValues<AchievementIdentifier>().Skip(1))
            save.Achievements.SetAchievementProgress(achievement, PlayerAchievement.Complete);
        // Runs last, so a test can override the balances and achievements set above.
        setUp?.Invoke(save);
    });

    protected static bool Shows(string name) => Sight.Find(name).Any();

    /// <summary>
    /// Stricter than Shows: a control that is visible but covered by a popup has no point that a
    /// click reaches.
    /// </summary>
    protected static bool CanPress(string name) => Sight.Reach(name) is not null;

    protected void Open(SelectionType tab, LevelSelectionType race = LevelSelectionType.Normal)
    {
        Stage.Load(Constants.C_SCENE_CHARACTERRIDEINMENU);
        RunSeconds(0.2f);
        Screen = SelectionScreen.Build();
        var navigation = Navigation(Screen<PXViewController>(_ => Stack()).Shown(), Screen);
        ScreenCanvas("Menu", 0, navigation).Object.Place();
        Screen.SetSelection(race, tab);
        navigation.PushViewController(Screen);
        RunSeconds(1);
    }

    protected void Press(params string[] names)
    {
        foreach (string name in names)
        {
            // Each name is looked up only after the press before it has taken effect, so one call
            // can walk through several screens.
            Click(Sight.Reach(name) ?? throw new InvalidOperationException($"No click reaches {name}.\n{Sight.Describe()}"));
            RunSeconds(1);
        }
    }

    protected void Choose(string identifier)
    {
        // A cell scrolled out of view could not be clicked, so the list jumps to it first.
        Screen.tableView.JumpToCell(identifier, instant: true);
        RunFrames(2);
        Press(identifier);
    }
}
