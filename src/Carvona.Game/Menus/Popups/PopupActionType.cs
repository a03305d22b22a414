/*
 * Tells popup actions apart, None being the default value.
 */
namespace Carvona.Game.Menus;

public enum PopupActionType { None, Close, Yes, No, ExtraAction1 }
