namespace Carvona.Tools;

/// <summary>Finds its way to the map through whatever the game shows, taking what is given and declining what is offered.</summary>
public sealed class MenuWalker(GameRun game)
{
    private const float Glance = 0.5f;
    private const float Patience = 120;

    /// <summary>The seconds for which the map must stay clear, since the avatar hops on and offers come late.</summary>
    private const float Calm = 2.5f;

    /// <summary>After so many seconds with none of the buttons below, the back key is tried.</summary>
    private const float Puzzlement = 4;

    private const string RaceButton = "map_race_btn";

    private static readonly string[] WaysOn =
        ["DailyBonusViewController/common_claim", "common_continue", "common_ok", "results_next_btn", "Chest", "Hub", "menu_play_btn"];

    private static readonly (Key Key, int Direction)[] Arrows =
        [(Key.Down, WorldLevelNode.Down), (Key.Right, WorldLevelNode.Right), (Key.Up, WorldLevelNode.Up), (Key.Left, WorldLevelNode.Left)];

    public void GoToMap()
    {
        var (calm, idle) = (0f, 0f);
        for (var spent = 0f; calm < Calm; spent += Glance)
        {
            if (spent > Patience)
                throw new RunFailure($"found no way to the map\n{Sight.Describe()}");

            game.Wait(Glance);
            calm = Sight.Reach(RaceButton) is null ? 0 : calm + Glance;
            idle = calm > 0 || GoOn(idle) ? 0 : idle + Glance;
        }
    }

    public void OpenGarage(int level)
    {
        if (SelectionViewController.IsOpen)
        {
            game.Hands.Tap(Key.Escape);
            GoToMap();
        }

        WalkTo(level);
        game.Hands.Click(RaceButton);
        game.Hands.AwaitReach("selection_start_btn");
        if (GameController.PlayerData.selectedLevelIndex != level)
            throw new RunFailure($"the map opened level {GameController.PlayerData.selectedLevelIndex} for level {level}");
    }

    private void WalkTo(int level)
    {
        while (WorldController.Instance.SelectedNode is { } here && here.Identifier != level)
        {
            var next = here.Identifier + Math.Sign(level - here.Identifier);
            game.Hands.Tap(Arrows.First(arrow => here.Neighbors[arrow.Direction]?.Identifier == next).Key);
            game.Until(() => WorldController.Instance.SelectedNode?.Identifier == next, $"the step to level {next}");
            game.Wait(Glance);
        }
    }

    private bool GoOn(float idle)
    {
        if (WaysOn.Select(Sight.Reach).FirstOrDefault(place => place is not null) is { } button)
            game.Hands.Click(button);
        else if (idle >= Puzzlement)
            game.Hands.Tap(Key.Escape);
        else
            return false;
        return true;
    }
}
