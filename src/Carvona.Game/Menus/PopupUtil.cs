namespace Carvona.Game.Menus;

// TODO: complete
public static class PopupUtil
{
    public static void Show(string identifier, Action? onClose = null, bool animated = true) => onClose?.Invoke();

    public static void Close(string identifier, bool animated = true, PopupActionType actionType = PopupActionType.Close)
    {
    }
}

public enum PopupActionType { None, Close, Yes, No, ExtraAction1 }
