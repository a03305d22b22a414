namespace Carvona.Game.Level;

/// <summary>A popup with no behaviour of its own.</summary>
public sealed class TemporaryPopupViewController : PopupViewController;
