/*
 * Drives the popup queue with keys and with calls to PopupUtil. The constructor starts the game
 * data and loads the popup scene. Ask requests a popup whose callbacks write their answer into
 * answers, and OnScreen lets time pass and names the popup that is up, so a test compares what was
 * shown with what was answered.
 */
using System.Reflection;
using Carvona.Content.Theme;
using Carvona.Tools;
using static Carvona.Content.Theme.Kit;
using static Carvona.Game.Menus.PopupUtil;

namespace Carvona.Tests.Game.Menus;

public sealed class PopupTests : GameDataTest
{
    private const string Notice = POPUP_SAVED_LEVEL, Question = POPUP_APP_UPDATE, Waiting = POPUP_DOWNLOADING_MATCH;

    private readonly List<string> answers = [];

    public PopupTests()
    {
        StartData();
        Stage.Load(LoadSceneLoader.PopupSceneName);
    }

    /// <summary>
    /// Reading this is a step, not a plain look: it runs 0.8 seconds so that a popup can finish
    /// coming or going. SingleOrDefault throws if two popups are found at once, so each read also
    /// checks that they do not overlap.
    /// </summary>
    private static string? OnScreen
    {
        get
        {
            RunSeconds(0.8f);
            return Stage.FindAll<PopupViewController>().SingleOrDefault()?.Object.Name;
        }
    }

    /// <summary>
    /// Reads the identifiers by reflection, so a new constant without a popup fails here by name.
    /// The cast needs the public static fields of PopupUtil to be strings.
    /// </summary>
    [Fact]
    public void EveryIdentifierHasItsPopup() => Assert.All(
        typeof(PopupUtil).GetFields(BindingFlags.Public | BindingFlags.Static),
        constant =>
            Assert.True(PopupController.Instance.TryGetPopupViewController((string)constant.GetValue(null)!, out _), constant.Name));

    [Fact]
    public void PopupsComeOneAtATimeInTheOrderAskedFor()
    {
        // The yes callback asks for Waiting while others are queued, so Waiting comes last. The
        // second Notice request adds nothing because one is already waiting, yet Question can be
        // queued again although it is the one being shown.
        Show(Question, onYes: () => Ask(Waiting), onNo: null);
        Ask(Notice);
        Ask(Notice);
        Ask(Question);

        foreach (string expected in (string[])[Question, Notice, Question, Waiting])
        {
            Assert.Equal(expected, OnScreen);
            PressKey(Key.Enter);
        }
        Assert.Null(OnScreen);
        // The first Question leaves no entry, as its callback asks for Waiting instead of noting
        // an answer.
        Assert.Equal(["close", "yes", "close"], answers);
        Assert.False(IsShowingAnyPopup || PopupController.Instance.backgroundImage.TakesPointer
            || PXBackPressHandler.BlockBackFunctionality);
    }

    [Theory]
    [InlineData(Notice, "close")]
    [InlineData(Question, "no")]
    [InlineData(POPUP_RATE_LEVEL, "close")]
    public void TheBackKeyGivesTheMildestAnswerAndReachesNothingElse(string popup, string answer)
    {
        // Would add a second entry to answers if the key press also reached the screen under the
        // popup.
        Stage.Active.Add(new BackListener(() => answers.Add("the screen below went back")));
        Ask(popup);
        Assert.Equal(popup, OnScreen);
        PressKey(Key.Escape);

        Assert.Null(OnScreen);
        Assert.Equal([answer], answers);
    }

    [Theory]
    [InlineData(POPUP_REPLACE_QUEST)]
    [InlineData(POPUP_QUIT_GAME)]
    [InlineData(POPUP_SKIP_TUTORIAL)]
    [InlineData(POPUP_SHARE_LEVEL_WARNING)]
    public void AQuestionThatLosesSomethingComesInWithTheFocusShownOnItsNo(string popup)
    {
        Ask(popup);
        Assert.Equal(popup, OnScreen);
        Assert.True(Sight.Focused() is { Name: "common_no" } no && no.Get<Control>()!.ShowsFocus);

        PressKey(Key.Enter);
        Assert.Null(OnScreen);
        Assert.Equal(["no"], answers);
    }

    [Fact]
    public void APopupTakesNoKeyUntilItHasComeInAndTheFocusThenReturnsToWhatHadIt()
    {
        var below = Button.Plain("common_ok").OnClick(() => answers.Add("the screen below"));
        ScreenCanvas("Below", 0, below.Anchor(Align.Top, 0, -40)).Object.Place();
        RunFrames();
        PressKey(Key.Down);
        Assert.True(below.ShowsFocus);

        PopupViewController popup = PopupController.Instance.GetPopupViewController(Question);
        Ask(Question);
        RunFrames();
        int presses = 0;
        // Keeps pressing confirm keys while the popup comes in; none of them may answer it.
        for (; popup.IsInTransition; presses++)
            PressKey(presses % 2 == 0 ? Key.Enter : Key.Space);
        // At least three presses must have fallen into the transition, or the test would prove
        // nothing.
        Assert.InRange(presses, 3, 100);
        Assert.Equal(Question, OnScreen);
        Assert.Empty(answers);

        PressKey(Key.Enter);
        Assert.Null(OnScreen);
        Assert.Equal(["yes"], answers);
        Assert.True(below.ShowsFocus);
    }

    [Fact]
    public void CodeClosesTheActivePopupOnceAndDropsAWaitingOneSilently()
    {
        // The callback closes its own popup again; a single "cancelled" shows that the nested call
        // does not answer twice.
        Show(Waiting, () =>
        {
            answers.Add("cancelled");
            Close(Waiting);
        });
        // Still waiting behind the first popup when it is closed, so its "close" must not be
        // noted.
        Ask(Notice);
        Close(Notice);
        Close(Waiting);

        Assert.Null(OnScreen);
        Assert.Equal(["cancelled"], answers);
    }

    [Fact]
    public void ACloseCallbackRunsBeforeTheNextPopupComesInEvenWithoutAnimation()
    {
        PopupViewController next = PopupController.Instance.GetPopupViewController(Question);
        // Notes whether the next popup is active at the moment of the callback, which a check
        // after Close could not tell.
        Show(Notice, onClose: () => answers.Add($"the next is up: {next.Object.ActiveSelf}"));
        Ask(Question);
        Assert.Equal(Notice, OnScreen);

        Close(Notice, animated: false);

        Assert.Equal(Question, OnScreen);
        Assert.Equal(["the next is up: False"], answers);
    }

    [Fact]
    public void AnUnknownPopupClosesAtOnceAndClosingAllAnswersNone()
    {
        Ask(Notice);
        Ask(Question);
        // The one "close" in answers comes from this request; the two real popups are then dropped
        // by CloseAll without an answer.
        Ask("no such popup");
        CloseAll();

        Assert.Null(OnScreen);
        Assert.Equal(["close"], answers);
    }

    [Fact]
    public void WhatAPopupCoversIsNotSeen()
    {
        ScreenCanvas("Below", 0, Label.Large().Saying("Underneath")).Object.Place();
        // The text must be found first, or its absence under the popup would mean nothing.
        RunFrames();
        Assert.Single(Sight.Find("\"Underneath\""));

        Ask(Notice);
        Assert.Equal(Notice, OnScreen);
        Assert.Empty(Sight.Find("\"Underneath\""));
        Assert.DoesNotContain("Underneath", Sight.Describe());
    }

    private void Ask(string popup) => Show(popup, () => answers.Add("yes"), () => answers.Add("no"), () => answers.Add("close"));

    private sealed class BackListener(Action wentBack) : Component
    {
        protected override void OnFrame()
        {
            if (PXBackPressHandler.DidPressBack())
                wentBack();
        }
    }
}
