using Carvona.Content.Screens;

namespace Carvona.Tests.Game.Daily;

public sealed class DuelScreenTests : GameDataTest
{
    [Theory]
    [InlineData(994.6f, 995)]
    [InlineData(1500.5f, 1500)]
    public void The_rivals_distance_before_the_race_is_the_one_that_decides_it(float rival, int metres)
    {
        StartData();
        var screen = DuelScreen.Build();
        var opponent = new DailyChallengePlayer { PlayerName = "Rival", Score = rival };

        screen.scoreView.UpdatePlayerInfoBoxes(new DailyChallengePlayer { PlayerName = "Me" }, opponent, scorePlayer: 0);

        Assert.Equal(($"{metres} m", "Rival", "Me"),
            (screen.other.scoreText.Text, screen.scoreView.nameTextOpponent.Text, screen.scoreView.nameTextPlayer.Text));
        Assert.True(screen.other.scoreContainerObject.ActiveSelf);
        Assert.False(screen.targetScoreObject.ActiveSelf || screen.own.scoreContainerObject.ActiveSelf);
        Assert.Equal(WinState.Draw, IngameDailyChallengeViewController.GetWinstateFromDistances(metres, rival));
    }
}
