using Carvona.Content.Screens;

namespace Carvona.Tests.Game.Daily;

public sealed class DuelScreenTests : GameDataTest
{
    [Theory]
    [InlineData(994.6f, 994, 995)]
    [InlineData(1500.5f, 1500, 1500)]
    [InlineData(1501.5f, 1501, 1502)]
    public void The_rivals_distance_is_cut_before_the_race_and_rounded_in_its_result(float rival, int before, int decided)
    {
        StartData();
        var screen = DuelScreen.Build();
        var opponent = new DailyChallengePlayer { PlayerName = "Rival", Score = rival };

        screen.scoreView.UpdatePlayerInfoBoxes(new DailyChallengePlayer { PlayerName = "Me" }, opponent, scorePlayer: 0);

        Assert.Equal(($"{before} m", "Rival", "Me"),
            (screen.other.scoreText.Text, screen.scoreView.nameTextOpponent.Text, screen.scoreView.nameTextPlayer.Text));
        Assert.True(screen.other.scoreContainerObject.ActiveSelf);
        Assert.False(screen.targetScoreObject.ActiveSelf || screen.own.scoreContainerObject.ActiveSelf);
        Assert.Equal(WinState.Draw, IngameDailyChallengeViewController.GetWinstateFromDistances(decided, rival));

        screen.other.ShowResult(rival, isDistance: true);
        Assert.Equal($"{decided} m", screen.other.scoreText.Text);
    }

    [Fact]
    public void Both_sides_show_the_riders_small_pictures()
    {
        StartData();
        var screen = DuelScreen.Build();
        var rider = new DailyChallengePlayer { PlayerName = "Rival", CharId = "CH_Mia", RideId = "RI_Bicycle" };

        screen.other.ShowPlayer(rider, screen.noFbAvatarSprite, isDistance: true);
        screen.own.ShowPlayer(rider, screen.noFbAvatarSprite, isDistance: true);

        Image[] pictures =
            [screen.other.pictures.Character, screen.other.pictures.Ride, screen.own.pictures.Character, screen.own.pictures.Ride];
        RunUntil(() => pictures.All(picture => picture.Sprite is not null));
        Assert.All(pictures.Select(picture => picture.Sprite!), sprite => Assert.Equal(SmallPicture(sprite.Name), sprite.Texture));
    }
}
