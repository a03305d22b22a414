namespace Carvona.Game.Menus;

/// <summary>Texts that replace those of a popup's labels; an empty one leaves its label alone.</summary>
public sealed record PopupData(
    string identifier = "", string title = "", string message = "", string yesMessage = "", string noMessage = "",
        string closeMessage = "");
