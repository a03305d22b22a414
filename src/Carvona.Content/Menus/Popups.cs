/*
 * Builds every popup once, in advance, and hands them to one PopupController that finds them by
 * identifier. Most come from Table, where a row's Kind decides the ribbon's colour, the emblem and
 * the answer buttons. The two connect rewards are built apart because they show reward slots
 * instead of an emblem. Both sorts pass through Frame, which also fills the popup's text fields.
 */
using static Carvona.Game.Menus.PopupUtil;

namespace Carvona.Content.Menus;

/// <summary>Every popup. Its texts have the keys "popup_ID_title" and "popup_ID_message".</summary>
public static class Popups
{
    /// <summary>Above the splash, which waits for an open popup to be answered.</summary>
    private const int SortOrder = 1100;

    /// <summary>
    /// A question whose Yes loses something or cannot be undone (<see cref="Kind.Loss"/>) starts on its No, with the focus shown.
    /// </summary>
    private enum Kind { Notice, Problem, Question, Loss, OpenQuestion, Waiting }

    /// <summary>
    /// A new plain popup needs a row here and its two texts. The list is made anew on each read,
    /// and Build reads it once.
    /// </summary>
    private static IEnumerable<(string Identifier, Kind Kind, Sprite Picture)> Table =>
    [
        (POPUP_ERROR_NO_INTERNET, Kind.Problem, Icon.Offline),
        (POPUP_ERROR_GENERIC, Kind.Problem, Icon.Warning),
        (POPUP_ERROR_DOWNLOADING_MATCH, Kind.Problem, Icon.Ghost),
        (POPUP_ERROR_LEVEL_CREATOR_NOT_FOUND, Kind.Problem, Icon.Search),
        (POPUP_ERROR_LEVEL_CREATOR_INVALID_KEY, Kind.Problem, Icon.Keyboard),
        (POPUP_PURCHASE_DIAMONDS, Kind.Question, Icon.DiamondPile),
        (POPUP_PURCHASE_GOLD, Kind.Question, Icon.GoldPile),
        (POPUP_FACEBOOK_LOGIN_SUCCES, Kind.Notice, Icon.Users),
        (POPUP_FACEBOOK_LOGIN_FAILED, Kind.Problem, Icon.Users),
        (POPUP_REPLACE_QUEST, Kind.Loss, Icon.QuestTicket),
        (POPUP_PLAY_LEVEL, Kind.Notice, Icon.Padlock),
        (POPUP_SAVED_LEVEL, Kind.Notice, Icon.Save),
        (POPUP_RATE_LEVEL, Kind.OpenQuestion, Icon.ThumbUp),
        (POPUP_SHARE_LEVEL_WARNING, Kind.Loss, Icon.Share),
        (POPUP_DOWNLOADING_MATCH, Kind.Waiting, Icon.Ghost),
        (POPUP_DAILYCHALLENGE_ENDED, Kind.Notice, Icon.Calendar),
        (POPUP_SKIP_TUTORIAL, Kind.Loss, Icon.Skip),
        (POPUP_LOADING_MATCH_LIST, Kind.Waiting, Icon.Ranking),
        (POPUP_LOADING_LEVEL_CREATOR, Kind.Waiting, Icon.Download),
        (POPUP_SOCIAL_LOGIN, Kind.Waiting, Icon.Users),
        (POPUP_SOCIAL_UNAVAILABLE, Kind.Notice, Icon.Users),
        (POPUP_LINK_UNAVAILABLE, Kind.Notice, Icon.Search),
        (POPUP_UCL_APP_UPDATE, Kind.Notice, Icon.Upgrade),
        (POPUP_APP_UPDATE, Kind.Question, Icon.Upgrade),
        (POPUP_QUIT_GAME, Kind.Loss, Icon.Exit),
        (POPUP_ERROR_IAP_PURCHASE_PENDING, Kind.Problem, Icon.Clock),
        (POPUP_ERROR_IAP_PRODUCT_UNAVAILABLE, Kind.Problem, Icon.Store),
        (POPUP_ERROR_IAP_PURCHASE_UNAVAILABLE, Kind.Problem, Icon.Store),
        (POPUP_ERROR_IAP_SAVE_FAILED, Kind.Problem, Icon.Save),
        (POPUP_ERROR_SAVE_DISK_FULL, Kind.Problem, Icon.Save),
        (POPUP_ERROR_SAVE_NOT_WRITABLE, Kind.Problem, Icon.Save),
        (POPUP_ERROR_SAVE_UNREADABLE, Kind.Problem, Icon.Padlock),
    ];

    public static SceneObject Build()
    {
        // The background starts hidden and fully clear, and it is passed to the canvas ahead of
        // the container so that it lies behind the popups.
        var controller = new PopupController { backgroundImage = Dim(0).Hidden(), popupContainer = Stack() };
        controller.popupCollection =
        [
            .. Table.Select(row => new PopupController.IdentifiablePopup(row.Identifier, Plain(row.Identifier, row.Kind, row.Picture))),
            new(POPUP_FACEBOOK_CONNECT_REWARD_PREVIEW, ConnectReward(POPUP_FACEBOOK_CONNECT_REWARD_PREVIEW, Kind.Question)),
            new(POPUP_FACEBOOK_CONNECT_REWARD_GIVE, ConnectReward(POPUP_FACEBOOK_CONNECT_REWARD_GIVE, Kind.Notice)),
        ];
        // Naming each object after its identifier makes it easy to find in the scene. The
        // container has to receive each popup, as the collection alone only refers to them.
        foreach (var (identifier, popup) in controller.popupCollection)
            controller.popupContainer.With(popup.Named(identifier).Object);
        return ScreenCanvas("Popups", SortOrder, controller.backgroundImage, controller.popupContainer).Object.With(controller);
    }

    /// <summary>
    /// The lambda receives the new controller, so Frame can set its fields while the content is
    /// being made.
    /// </summary>
    private static PopupViewController Plain(string identifier, Kind kind, Sprite picture) => Screen<PopupViewController>(popup =>
        Frame(popup, identifier, kind, Emblem(kind, picture).Size(132)));

    /// <summary>
    /// A waiting popup has a spinner of 128 around a small picture, which shows that work goes on.
    /// The other kinds have a larger picture on a round plate that wobbles after 0.2 seconds.
    /// </summary>
    private static SceneObject Emblem(Kind kind, Sprite picture) => kind == Kind.Waiting
        ? Stack(Spinner(128).Tinted(Palette.Diamond), Picture(picture, 56))
        : Stack(Picture(picture, 86).Plays(Fx.Wobble.After(0.2f))).Backed(Palette.Slate, FullyRound).Glazed(Palette.Slate);

    /// <summary>
    /// The preview is passed as a Question and gets No and Yes, the giving as a Notice and gets
    /// just an OK.
    /// </summary>
    private static PopupViewController ConnectReward(string identifier, Kind kind) => Screen<FacebookConnectRewardsPopupController>(popup =>
    {
        // The slots are stored before the row is made from them, so the tiles on show are the ones
        // the controller holds. There are three, whatever the reward.
        popup.rewardContainers = [.. Enumerable.Range(0, 3).Select(_ => RewardSlot())];
        return Frame(popup, identifier, kind, Row([.. popup.rewardContainers.Select(slot => slot.mainContainer)]));
    });

    /// <summary>
    /// The icon starts without a picture. The same icon and label go into the tile and the
    /// container, so what the controller sets on them appears in the tile.
    /// </summary>
    private static FacebookConnectRewardsPopupController.FacebookRewardContainer RewardSlot()
    {
        var (icon, amount) = (Picture(null, 84), Label.Large());
        return new(Tile(icon, amount), icon, amount);
    }

    /// <summary>
    /// Only a Problem gets the warning ribbon; null leaves the ribbon its usual colour. A null last
    /// entry means no cross, which only an OpenQuestion has.
    /// </summary>
    private static SceneObject Frame(PopupViewController popup, string identifier, Kind kind, SceneObject picture) => Card(
        Ribbon(popup.titleText = Label.OfSize(38, $"popup_{identifier}_title"), kind == Kind.Problem ? Palette.Warning : null),
        picture,
        popup.messageText = Label.Body($"popup_{identifier}_message"),
        Answers(popup, kind, identifier),
        kind == Kind.OpenQuestion ? Cross(popup) : null).MinSize(600);

    /// <summary>Leaves a question unanswered, as the back key then does too.</summary>
    private static Button Cross(PopupViewController popup) => Button.Close("OnClose").Holding(popup.closeText = Label.Small());

    /// <summary>
    /// Makes the answer row and records the captions on the popup. Notice, Problem and Waiting have
    /// one button and set closeText. The three question kinds set noText and yesText here, and for
    /// an OpenQuestion the cross then sets closeText, so neither overwrites the other.
    /// </summary>
    private static SceneObject Answers(PopupViewController popup, Kind kind, string identifier)
    {
        if (kind is not (Kind.Question or Kind.Loss or Kind.OpenQuestion))
        {
            // Both buttons call OnClose, so cancelling a wait and confirming a notice reach the
            // popup in the same way. The plain cancel button has to be made the default
            // explicitly.
            var close = kind == Kind.Waiting
                ? Button.Plain("common_cancel", Icon.Close, "OnClose").AsDefault()
                : Button.Primary("common_ok", Icon.Check, "OnClose");
            popup.closeText = close.Caption;
            return Row(close);
        }

        // What loses something is never the answer that Enter gives.
        var (no, yes) = kind == Kind.Loss
            ? (Button.Primary("common_no", Icon.Close, "OnNo"), Button.Warning("common_yes", identifier == POPUP_QUIT_GAME ? Icon.Exit : Icon.Check, "OnYes"))
            : (Button.Plain("common_no", Icon.Close, "OnNo"), Button.Primary("common_yes", Icon.Check, "OnYes"));
        (popup.noText, popup.yesText) = (no.Caption, yes.Caption);
        // Selects No from the start and shows the focus at once. With the swapped button styles
        // above, this keeps a hasty key press from confirming a loss such as quitting.
        if (kind == Kind.Loss)
            (popup.DefaultSelected, popup.showsDefaultAtOnce) = (no.Object, true);
        // No stands first for every kind, even where the styles are swapped.
        return Row(no, yes);
    }
}
