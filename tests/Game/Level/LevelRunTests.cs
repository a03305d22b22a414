/*
 * Plays short races on simple tracks and checks scoring, popups, crashes, checkpoints, turbo,
 * diamonds and quests. A test starts a race with StartRace, changes settings through Set
 * afterwards, then raises events on Level directly or presses keys, and lets time pass with Run,
 * RunFrames or RunUntil. What it checks is read from the level, the HUD, the player's save or the
 * clock's scale. CrashAndGoOn is the shared way through a crash and back to the checkpoint.
 */
using Carvona.Tests.Game.Rider;
using Carvona.Tools;

namespace Carvona.Tests.Game.Level;

public sealed class LevelRunTests : RidingTest
{
    private const string Flip = Constants.C_STUNT_FRONT_360;
    private const string Turbo = RewardIdentifiers.POWERUP_TURBO;

    /// <summary>
    /// Fetched at each use, so the tests see the data the controller holds now and not an earlier
    /// object.
    /// </summary>
    private static PlayerData Save => GameController.PlayerData;
    private static GameHUDViewController Hud => Level.gameHUDViewController!;

    [Fact]
    public void AChainMultipliesUpToTheCapAndIsPaidWhenItsWindowCloses()
    {
        StartRace(route => Flat(route, 30));
        Set(Flip, "10");
        // The highest multiplier comes from the special value of the selected character, so the
        // test follows the data sheet.
        int cap = Save.CharacterUnlocks.GetSpecialRecord(Save.CharacterSkinSelections.GetSelectedIdentifier()).special;

        // One stunt more than the cap. With a cap of 3 the multipliers are 1, 2, 3 and 3.
        int[] applied = [.. Enumerable.Range(0, cap + 1).Select(_ => Level.scoreManager.OnStunt(Flip))];
        Run(Level.scoreManager.multiplierDuration - 0.1f);
        Assert.Equal([.. Enumerable.Range(1, cap), cap], applied);
        // A tenth of a second before the window closes nothing has been paid yet.
        Assert.Equal(0, Level.CurrentScore);

        Run(0.2f);
        // At 10 points a stunt, multipliers of 1, 2, 3 and 3 pay 90 in one sum.
        Assert.Equal(10 * applied.Sum(), Level.CurrentScore);
        // The settled chain is over, so the next stunt counts from 1 again.
        Assert.Equal(1, Level.scoreManager.OnStunt(Flip));
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(1.2f, false)]
    public void TheFlightPopupGoesASecondAfterALongFlightUnlessAnotherIsLongByThen(float nextFlight, bool goes)
    {
        StartRace(route => Flat(route, 30));
        var goingOut = Hud.airtimeBonusEffects.outEffects;
        Assert.NotEmpty(goingOut);

        // A flight of 1.5 seconds followed by 0, which stands for the landing and starts the
        // second after which the popup goes.
        Level.OnAirTimeChanged(1.5f);
        Level.OnAirTimeChanged(0);
        Run(0.5f);
        Level.OnAirTimeChanged(nextFlight);
        // Now 0.9 seconds after the landing, just before the popup may go. The next 0.2 seconds
        // carry the test past the full second.
        Run(0.4f);
        Assert.DoesNotContain(goingOut, group => group.isPlaying);
        Run(0.2f);
        // With the next flight at 1.2 seconds the popup is needed again and stays. With 0 there is
        // none, and it goes out.
        Assert.Equal(goes, goingOut.Any(group => group.isPlaying));
    }

    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(1.1f, true)]
    public void AFlightThatPassesASecondBringsTheFlightPopupInAfreshEvenWhileTheLastOneIsUpOrGoing(float crossesAfterLanding, bool fading)
    {
        StartRace(route => Flat(route, 30));
        ScoreEffectContainer popup = Hud.airtimeBonusEffects;
        float Alpha() => popup.outEffects[0].Object.Get<CanvasGroup>()!.Alpha;

        Level.OnAirTimeChanged(1.5f);
        Level.OnAirTimeChanged(0);
        // Stops a tenth of a second short, so that a new flight, still under a second long, is
        // under way at the chosen moment. After 0.3 seconds the old popup is still up, after 1.1
        // it has begun to fade.
        Run(crossesAfterLanding - 0.1f);
        Level.OnAirTimeChanged(0.5f);
        Run(0.1f);
        Assert.Equal(fading, popup.outEffects.Any(group => group.isPlaying));

        Level.OnAirTimeChanged(1.05f);
        RunFrames(1);
        // Passing the first second plays the entrance, not the bounce, even though the old popup
        // may still be visible.
        Assert.Equal((true, false), (popup.inEffects.Any(group => group.isPlaying), popup.bounceEffects.Any(group => group.isPlaying)));
        Assert.Equal("1s", Hud.textAirTimeAmount!.Text);
        Run(0.5f);
        // An old fade that went on under the entrance would leave the popup partly transparent.
        Assert.Equal(1, Alpha());

        Level.OnAirTimeChanged(2.05f);
        RunFrames(1);
        // The second full second belongs to the same flight, so the popup bounces and does not
        // enter again.
        Assert.Equal((false, true), (popup.inEffects.Any(group => group.isPlaying), popup.bounceEffects.Any(group => group.isPlaying)));
    }

    [Fact]
    public void ThePendingChainReadsZeroOnceSettledAndAStuntDuringTheFadeBouncesThePopupBackUp()
    {
        StartRace(route => Flat(route, 30));
        Set(Flip, "10");
        ScoreEffectContainer popup = Hud.obstacleBonusEffects;
        Label pending = Hud.textDelayedScore!;
        float Alpha() => popup.outEffects[0].Object.Get<CanvasGroup>()!.Alpha;

        Level.OnPlayerDidStunt(Flip);
        RunFrames(2);
        Assert.Equal("10", pending.Text);
        // Just past the window: the chain is settled and the fade has begun but not ended, which
        // is the moment the next stunt has to hit.
        Run(Level.scoreManager.multiplierDuration + 0.05f);
        Assert.Equal("0", pending.Text);
        Assert.True(Alpha() < 1, "the popup fades");

        Level.OnPlayerDidStunt(Flip);
        RunFrames(1);
        // Unlike the flight popup, which enters afresh, this one bounces when it is caught fading.
        Assert.Equal((false, true), (popup.inEffects.Any(group => group.isPlaying), popup.bounceEffects.Any(group => group.isPlaying)));
        Run(0.5f);
        Assert.Equal(1, Alpha());
        // A new chain of one stunt, with nothing carried over from the settled one.
        Assert.Equal("10", pending.Text);
    }

    [Fact]
    public void ARespawnKeepsTheTimeAndWhatWasEarnedUpToTheCheckpoint()
    {
        StartRace(route => Flat(route, 30).Checkpoint().Straight(50));
        Set(Flip, "10");
        Host.SetKey(Key.Up, true);
        RunUntil(() => Level.HasCheckpoint);
        // The score to fall back to. The diamond and the stunt below come after the checkpoint, so
        // the respawn must take both away.
        long atCheckpoint = Level.CurrentScore;
        Level.OnItemPickedUp(Constants.C_PICKUP_DIAMOND);
        Level.OnPlayerDidStunt(Flip);
        float time = Level.GameTime;

        CrashAndGoOn();
        Assert.Equal((atCheckpoint, 1, 0, false), Summary());
        // CrashAndGoOn lasts longer than a second, so the race time must stand still from the
        // crash to the restart to stay within 0.05.
        Assert.Equal(time, Level.GameTime, 0.05f);

        // The var pattern matches whatever it is given and serves to name the result, so the
        // default branch is not reached.
        static (long, int, int, bool) Summary() =>
            Level.GetScoreCollection() is var run ? (run.gameScore, run.retriesDone, run.stuntCount, run.didCollectDiamond) : default;
    }

    [Fact]
    public void StuntsBeforeTheCheckpointSurviveARespawnThere()
    {
        StartRace(route => Flat(route, 30).Checkpoint().Straight(50));
        Host.SetKey(Key.Up, true);
        Run(0.5f);
        Level.OnPlayerDidStunt(Flip);
        RunUntil(() => Level.HasCheckpoint);

        CrashAndGoOn();
        // The second crash shows that the first respawn did not use up what the checkpoint
        // remembers.
        CrashAndGoOn();
        Assert.Equal((1, 2), Level.GetScoreCollection() is var run ? (run.stuntCount, run.retriesDone) : default);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.6f)]
    [InlineData(0.9f)]
    public void TheCrashCardKeepsTheFocusOnItsMainActionAsItComesIn(float leftAt)
    {
        StartRace(route => Flat(route, 30).Checkpoint().Straight(100));
        Host.SetKey(Key.Up, true);
        RunUntil(() => Level.HasCheckpoint);
        Host.SetKey(Key.Up, false);

        Level.OnGameOver(GameOverReason.HitHead);
        Run(leftAt);
        // Pressed while the card is still coming in, Left must not move the focus to the chest.
        // Enter then still takes the main action and the race resumes.
        PressKey(Key.Left);
        Run(1.5f);
        PressKey(Key.Enter);
        RunUntil(() => Level.GameState == GameState.Playing, withinSeconds: 5);
    }

    [Fact]
    public void OnceTheCrashCardRestsTheKeysReachItsChest()
    {
        StartRace(route => Flat(route, 30).Checkpoint().Straight(100));
        Host.SetKey(Key.Up, true);
        RunUntil(() => Level.HasCheckpoint);
        Host.SetKey(Key.Up, false);

        Level.OnGameOver(GameOverReason.HitHead);
        // By now the card is at rest, so the same Left reaches the chest and Enter opens the super
        // prize.
        Run(2);
        PressKey(Key.Left);
        PressKey(Key.Enter);
        Run(1);
        GameOverNoLivesViewController screen = Hud.gameOverViewController!;
        Assert.Same(screen.superPrizeView, screen.NavigationController!.TopViewController);
    }

    /// <summary>A popup over a running race takes the keys from the rider, so the word that progress is not saved waits for the race to stop.</summary>
    [Fact]
    public void ASaveThatFailsInTheMiddleOfARaceIsToldOnceTheRaceStops()
    {
        StartRace(route => Flat(route, 30).Straight(100));
        // Popups have their own scene. It is loaded so that the absence of a popup during the race
        // means something.
        Stage.Load(LoadSceneLoader.PopupSceneName);
        // The disk is shared by the whole process, so the finally block must put a working one
        // back or later tests would fail to save.
        Disk.Current = new TroubledDisk { IsFull = true };
        try
        {
            Host.SetKey(Key.Up, true);
            GameController.Instance.SavePlayerData(saveOnline: false);
            Run(2);
            Assert.Equal((GameState.Playing, false), (Level.GameState, PopupUtil.IsShowingAnyPopup));

            Level.OnGameOver(GameOverReason.HitHead);
            Run(1.5f);
            // SingleOrDefault throws on more than one popup, so the failure must be told once.
            Assert.Equal(PopupUtil.POPUP_ERROR_SAVE_DISK_FULL, Stage.FindAll<PopupViewController>().SingleOrDefault()?.Object.Name);
        }
        finally
        {
            Disk.Current = new Disk();
        }
    }

    [Fact]
    public void CheckpointRestartsAreFreeUpToTheSettingAndThenCostDiamonds()
    {
        StartRace(route => Flat(route, 30).Checkpoint().Straight(100));
        Set(Constants.C_FREE_RESTARTS_FROM_CHECKPOINT_PER_RACE, "2");
        Set(Constants.C_RESTART_FROM_CHECKPOINT_DIAMONDS_COST, "5");
        // A high number of tries keeps the skip offer out of this test, which would change what
        // Enter does.
        Set(Constants.AMOUNT_OF_TRIES_BEFORE_SKIP_CHECKPOINT, "100");
        Save.Currencies.AddDiamonds(10, "", "");
        int diamonds = Save.Currencies.Diamonds;
        Host.SetKey(Key.Up, true);
        RunUntil(() => Level.HasCheckpoint);

        GameOverNoLivesViewController screen = Hud.gameOverViewController!;
        // ToArray runs the three crashes at once and in order. Each offer is read before Enter,
        // because that key accepts it.
        var offers = Enumerable.Range(0, 3).Select(_ =>
        {
            Level.OnGameOver(GameOverReason.HitHead);
            Run(1.5f);
            var offer = (screen.restartCheckpointDiamondsCostText.Text, screen.diamondIcon.ActiveSelf);
            PressKey(Key.Enter);
            RunUntil(() => Level.GameState == GameState.Playing);
            return offer;
        }).ToArray();

        string ok = PXLocalization.GetTranslation("common_ok_btn");
        // The first two restarts are free and show the ok text without the diamond icon. The third
        // shows the price of 5 and is the one that is paid.
        Assert.Equal([(ok, false), (ok, false), ("5", true)], offers);
        Assert.Equal(diamonds - 5, Save.Currencies.Diamonds);

        // Adds the difference to 1, which is negative for a larger balance: with 5 diamonds it
        // adds -4. One is too few for the price of 5.
        Save.Currencies.AddDiamonds(1 - Save.Currencies.Diamonds, "", "");
        Level.OnGameOver(GameOverReason.HitHead);
        Run(1.5f);
        PressKey(Key.Enter);
        Run(1);
        Assert.True(screen.instantBuyCurrencyPopup!.IsShowing, "a top-up is offered");
        Assert.Same(screen, screen.NavigationController!.TopViewController);
        // The refused restart takes nothing.
        Assert.Equal(1, Save.Currencies.Diamonds);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARestartSkipsOnlyWhereASkipWasOffered(bool hasNext)
    {
        StartRace(route => Flat(route, 30).Checkpoint().Straight(100));
        // With this setting one crash is enough for the skip to be offered.
        Set(Constants.AMOUNT_OF_TRIES_BEFORE_SKIP_CHECKPOINT, "1");
        Host.SetKey(Key.Up, true);
        RunUntil(() => Level.HasCheckpoint);
        // The filter takes all pieces or none. Without a next checkpoint the numbers are removed,
        // so there is nowhere to skip to.
        foreach (Piece piece in Stage.FindAll<Piece>().Where(_ => !hasNext))
            piece.Data.CheckPointOrder = PieceData.Unnumbered;
        var (time, x) = (Level.GameTime, Body.Position.X);

        CrashAndGoOn();
        // A skip adds the penalty to the clock and moves the rider over the 100 of straight to the
        // next checkpoint. Without one, time and place stay those of the checkpoint reached.
        Assert.Equal(time + (hasNext ? LevelManager.SkipPenaltySeconds : 0), Level.GameTime, 0.05f);
        Assert.Equal(x + (hasNext ? 100 : 0), Body.Position.X, 15f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SpaceFiresAnOwnedTurboAndTheButtonOrSpaceBuysOne(bool buysByKey)
    {
        StartRace(route => Flat(route, 600));
        Save.Currencies.AddDiamonds(10, "", "");
        int diamonds = Save.Currencies.Diamonds;
        Host.SetKey(Key.Up, true);
        Run(5);

        AssertBoost(() => PressKey(Key.Space));
        Assert.False(Hud.buyTurboPowerupCollider!.ActiveSelf, "it cools down");
        // Waits out the cooling down, after which another turbo can be bought.
        Run(15);

        AssertBoost(() =>
        {
            if (buysByKey)
                PressKey(Key.Space);
            else
                Click(Hud.buyTurboPowerupCollider.Rect.ScreenBounds.Center);
        });
        // Two boosts but one price: the first used the turbo already owned.
        Assert.Equal(diamonds - GameController.DataSheet.Powerups.GetPowerupDiamondCostById(Turbo), Save.Currencies.Diamonds);

        // The speed is taken right before firing, so the gain is the turbo's and not that of the
        // ride so far. The count is zero both times, because the owned turbo is used up and the
        // bought one is fired at once.
        static void AssertBoost(Action fire)
        {
            float speed = Body.Velocity.X;
            fire();
            Run(0.5f);
            Assert.True(Body.Velocity.X > speed + 1);
            Assert.Equal(0, Save.Powerups.GetPowerupCount(Turbo));
        }
    }

    [Fact]
    public void EnterOpensTheSuperPrizeDuringARaceAndItsBackKeyRidesOn()
    {
        StartRace(route => Flat(route, 600));
        Host.SetKey(Key.Up, true);
        // Goes past the countdown, so Enter is pressed in a race that is really running.
        Run(GameHUDViewController.CountdownSeconds + 1);

        PressKey(Key.Enter);
        Run(1);
        Assert.Equal(GameState.Paused, Level.GameState);
        Assert.Same(Hud.superPrizeView, Hud.NavigationController!.TopViewController);

        PressKey(Key.Escape);
        RunUntil(() => Level.GameState == GameState.Playing, withinSeconds: 5);
    }

    [Fact]
    public void WhileTheTutorialRunsOnlyItsLessonFiresTheTurbo()
    {
        StartRace(route => Flat(route, 600));
        Stage.Load(Constants.C_SCENE_TUTORIAL);
        // Puts the tutorial at a step whose lesson is not the turbo.
        Tutorial.Step = 3;
        Host.SetKey(Key.Up, true);
        Run(5);

        float speed = Body.Velocity.X;
        PressKey(Key.Space);
        Run(0.5f);
        Assert.True(Body.Velocity.X < speed + 1, "Space fires nothing");
        // The turbo is still owned, so the key neither fired it nor wasted it.
        Assert.Equal(1, Save.Powerups.GetPowerupCount(Turbo));

        Tutorial.Instance.ShowStep("step_15", 15);
        RunUntil(() => Sight.Reach("tutorial_turbo_btn") is not null);
        // Measured again, because the rider's speed may have changed since the first reading.
        speed = Body.Velocity.X;
        Click(Sight.Reach("tutorial_turbo_btn")!.Value);
        // The race counts down again after the lesson, so the boost can be measured only after
        // that.
        Run(GameHUDViewController.CountdownSeconds + 0.5f);
        Assert.True(Body.Velocity.X > speed + 1, "the lesson's turbo fires");
        Assert.Equal(0, Save.Powerups.GetPowerupCount(Turbo));
    }

    [Fact]
    public void WithoutDiamondsTheTurboButtonPausesForAPurchaseAndClosingItCountsDownAgain()
    {
        StartRace(route => Flat(route, 600));
        // Adding the negative of the balance brings it to zero.
        Save.Currencies.AddDiamonds(-Save.Currencies.Diamonds, "", "");
        Host.SetKey(Key.Up, true);
        Run(1);
        // Uses up the owned turbo, so that after the cooling down a new one has to be bought.
        PressKey(Key.Space);
        Run(15.5f);

        Click(Hud.buyTurboPowerupCollider!.Rect.ScreenBounds.Center);
        Run(0.5f);
        Assert.Equal(GameState.Paused, Level.GameState);
        Assert.True(Hud.instantBuyDiamondsView!.IsShowing || Hud.storeIAPPopupView!.IsShowing, "a purchase is offered");

        PressKey(Key.Escape);
        // Half a second before the countdown ends the race must still be paused. The next second
        // carries it past the end.
        Run(GameHUDViewController.CountdownSeconds - 0.5f);
        Assert.False(Hud.instantBuyDiamondsView.IsShowing || Hud.storeIAPPopupView!.IsShowing);
        Assert.Equal(GameState.Paused, Level.GameState);
        Run(1);
        Assert.Equal(GameState.Playing, Level.GameState);
        Assert.Equal(0, Save.Powerups.GetPowerupCount(Turbo));
    }

    [Fact]
    public void ADiamondPickedUpIsReportedOnceTheFinishCreditsIt()
    {
        StartRace(route => Flat(route, 30));
        List<string> reported = [];
        // Keeps the reason and the currencies of each wallet report as one line of text, so that
        // the check below can compare a whole entry.
        void Record(string name, IReadOnlyDictionary<string, object?> parameters)
        {
            if (name == "updatePlayerData" && parameters["wallet"] is Dictionary<string, object?> { } wallet)
                reported.Add($"{parameters["reason"]} {(wallet["currencies"] as System.Text.Json.Nodes.JsonNode)?.ToJsonString()}");
        }

        int diamonds = Save.Currencies.Diamonds;
        Level.OnItemPickedUp(Constants.C_PICKUP_DIAMOND);
        // Listening starts after the pick-up, so the entry looked for has to come from the ride to
        // the finish. The sink is static and must be released, even when the test fails.
        BaseTracking.Sink += Record;
        try
        {
            Host.SetKey(Key.Up, true);
            RunUntil(() => Level.GameState == GameState.Finished);
            Run(0.5f);
        }
        finally
        {
            BaseTracking.Sink -= Record;
        }

        Assert.Contains($$"""Event Reward [{"name":"Diamond","currentBalance":{{diamonds + 1}},"delta":1,"type":1}]""", reported);
    }

    [Fact]
    public void TheSuperheroIsNeverLeftAsThePlayersOwnSkin()
    {
        StartRace(route => Flat(route, 30));
        string own = Save.CharacterSkinSelections.GetSelectedIdentifier();
        Level.SetSuperHeroCharacter(true);
        Run(0.2f);
        // Resumes while the superhero is on, so that restoring has to bring back the skin from
        // before him.
        Level.ResumeGame();

        Level.RestoreCharacterAndRide();
        Assert.Equal(own, Save.CharacterSkinSelections.GetSelectedIdentifier());
    }

    [Fact]
    public void ADeadRiderOnTheLineTakesTheSuperheroOffAndTheCheckpointBringsBackTheOwnRide()
    {
        StartRace(route => Flat(route, 30).Checkpoint().Straight(50));
        string own = Save.RideSkinSelections.GetSelectedIdentifier();
        Level.SetSuperHeroCharacter(true);
        Host.SetKey(Key.Up, true);
        RunUntil(() => Level.HasCheckpoint);
        // Makes sure the superhero has a ride of his own, as the last check would prove nothing
        // otherwise.
        Assert.NotEqual(own, Level.SpawnedRider!.RideInstance!.rideIdentifier);

        // The head is hit before the line is crossed, so this is no win: the crash card follows,
        // and Enter returns to the checkpoint.
        Rider.Character!.OnHitHead();
        Level.OnWinGame();
        Assert.False(Level.SuperHeroPowerupIsActive);
        Run(1.5f);
        PressKey(Key.Enter);
        RunUntil(() => Level.GameState == GameState.Playing);
        Assert.Equal(own, Level.SpawnedRider!.RideInstance!.rideIdentifier);
    }

    /// <summary>
    /// A finish leads from 3 to 4, a race left early stays at 3, and 60 stays at 60 because no
    /// level follows it.
    /// </summary>
    [Theory]
    [InlineData(3, true, 4)]
    [InlineData(3, false, 3)]
    [InlineData(60, true, 60)]
    public void ForcedContinuingAdvancesOnceAfterAFinishToALevelThatExists(int level, bool finishes, int expected)
    {
        StartRace(route => Flat(route, 30));
        Set(Constants.C_FORCE_CONTINUE_BUTTON_TO_LOAD_NEXT_LEVEL, "true");
        Save.selectedLevelIndex = level;
        Level.StopGame(finishes ? GameState.Finished : GameState.Paused);

        GameController.Instance.NavigateToMainMenuFromGame();
        // The second call must not advance again, so one finish counts for one level.
        GameController.Instance.NavigateToMainMenuFromGame();
        Assert.Equal(expected, Save.selectedLevelIndex);
    }

    [Fact]
    public void EachNewCheckpointCountsOnceForItsQuestsAndARespawnComesBackOnIt()
    {
        StartRace(route => Flat(route, 30).Checkpoint().Straight(60).Checkpoint().Straight(60));
        // Leaves just the two quests added here, so the comparison at the end sees nothing else.
        GameController.QuestManager.GetAllQuests().Clear();
        GameController.QuestManager.AddQuest(QuestType.CHECKPOINT);
        GameController.QuestManager.AddQuest(QuestType.MATCHCHECKPOINTS);
        Host.SetKey(Key.Up, true);
        RunUntil(() => Level.HasCheckpoint);
        float reachedAt = Body.Position.X;

        CrashAndGoOn();
        float respawnedAt = Body.Position.X;
        string first = Level.currentCheckpointIdentifier!;
        // Riding over the old checkpoint after the respawn does not end the wait, since the
        // identifier has to change.
        RunUntil(() => Level.currentCheckpointIdentifier != first);

        // The rider may come back up to 4 behind the place where he reached the checkpoint, but
        // not ahead of it.
        Assert.InRange(respawnedAt, reachedAt - 4, reachedAt);
        // The checkpoints in one go start again with the retry.
        var counted = GameController.QuestManager.GetAllQuests().Select(quest => (quest.QuestType, MathF.Round(quest.Progress * quest.Quantity, 2)));
        // Progress is a share of the quantity, so their product gives the count. The total is 2
        // checkpoints, the run since the crash has 1, and rounding absorbs the error of the
        // division.
        Assert.Equal([(QuestType.CHECKPOINT, 2f), (QuestType.MATCHCHECKPOINTS, 1f)], counted);
    }

    [Theory]
    [InlineData(false, 25)]
    [InlineData(true, 50)]
    public void ACheckpointPaysItsCoinsAndTheCoinDoublerDoublesThem(bool doubled, int coins)
    {
        StartRace(route => Flat(route, 30).Checkpoint().Straight(50));
        if (doubled)
        {
            Save.Powerups.AddPowerupCount(RewardIdentifiers.POWERUP_COINDOUBLER, 1, "", "");
            // Asserted, because a doubler that did not take effect would otherwise show up as a
            // wrong payment.
            Assert.True(Level.OnPowerupUsed(RewardIdentifiers.POWERUP_COINDOUBLER, false));
        }
        long before = Level.CurrentScore;
        Host.SetKey(Key.Up, true);
        RunUntil(() => Level.HasCheckpoint);

        Assert.Equal(before + coins, Level.CurrentScore);
    }

    [Fact]
    public void ACrashSlowsTheGameToAThirdAndThenRunsItAtFullSpeedAgain()
    {
        StartRace(route => Flat(route, 100));
        Host.SetKey(Key.Up, true);
        Run(1);

        Level.OnGameOver(GameOverReason.HitHead);
        List<float> scales = [];
        // Samples the scale while the crash plays out, so both its lowest value and how long it
        // lasted can be checked.
        Run(1.5f, () => scales.Add(Time.Scale));
        Assert.Equal(0.3f, scales.Min(), 0.01f);
        // Counts frames near the lowest scale. At 60 frames a second more than 24 are needed,
        // which a brief dip would not reach.
        Assert.True(scales.Count(scale => scale < 0.31f) > 0.4f * App.FrameRate, "the slow motion lasts");
        Assert.Equal(1, scales[^1]);
    }

    /// <summary>
    /// Single throws when the key is missing or listed twice, so a mistyped setting fails the test
    /// at once.
    /// </summary>
    private static void Set(string key, string value) =>
        GameController.DataSheet.Settings.data.Single(setting => setting.key == key).value = value;

    private void CrashAndGoOn()
    {
        Level.OnGameOver(GameOverReason.HitHead);
        // Gives the crash card time to come to rest before Enter takes its main action. What that
        // action is depends on the settings, either a restart or a skip.
        Run(1.5f);
        PressKey(Key.Enter);
        RunUntil(() => Level.GameState == GameState.Playing);
    }
}
