namespace Carvona.Game.Menus;

// TODO: complete
public sealed class SelectWorldViewController : PXViewController;
