/*
 * A popup's screen fills its labels from popupData when it is created and turns each button into a
 * PopupActionType. The controller then clears the active popup and runs the matching callback, so
 * the screen itself knows nothing of the callbacks.
 */
namespace Carvona.Game.Menus;

public class PopupViewController : PXViewController
{
    public PopupData popupData = new();
    public Label? titleText;
    public Label? messageText;
    [MayBeAbsent] public Label? yesText;
    [MayBeAbsent] public Label? noText;
    [MayBeAbsent] public Label? closeText;

    /// <summary>Its Yes loses something, so it comes in with the focus shown on its default answer, the No.</summary>
    public bool showsDefaultAtOnce;

    /// <summary>
    /// ShowNewPopup asks this once, before queueing; false runs the caller's onClose instead.
    /// </summary>
    public virtual bool IsAllowedToShow => true;

    public override void ViewWillAppear(bool animated)
    {
        if (showsDefaultAtOnce && DefaultSelected.Exists())
            UIFocus.ShowOn(DefaultSelected);
    }

    /// <summary>Takes the mildest way out that the popup offers.</summary>
    public override void Back()
    {
        if (IsInTransition)
            return;
        // The labels tell which buttons exist. With yes and no but no close label, back means No;
        // with yes alone it means Yes; with a close label, or none at all, it means Close.
        if (closeText is null && noText is not null)
            OnNo();
        else if (closeText is null && yesText is not null)
            OnYes();
        else
            OnClose();
    }

    public virtual void OnYes() => CloseWith(PopupActionType.Yes);

    public virtual void OnNo() => CloseWith(PopupActionType.No);

    public virtual void OnClose() => CloseWith(PopupActionType.Close);

    public virtual void OnExtraAction() => CloseWith(PopupActionType.ExtraAction1);

    protected override void OnCreate()
    {
        Write(titleText, popupData.title);
        Write(messageText, popupData.message);
        Write(yesText, popupData.yesMessage);
        Write(noText, popupData.noMessage);
        Write(closeText, popupData.closeMessage);
    }

    private static void Write(Label? label, string text)
    {
        if (text.Length > 0)
            label?.Text = text;
    }

    /// <summary>
    /// Closes whichever popup is active, without checking that it is the one whose button was
    /// pressed.
    /// </summary>
    private static void CloseWith(PopupActionType action) => PopupController.Instance.CloseActivePopup(animated: true, action);
}
