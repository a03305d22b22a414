namespace Carvona.Game.Services;

/// <summary>The button pressed on a daily challenge's game-over screen.</summary>
public enum CLICK_DC_GAMEOVER { Retry = 1, End = 2, Checkpoint = 3 }

/// <summary>How the daily challenge whose result is submitted came to its end.</summary>
public enum DC_SUBMITSCORE_STATUS { Finish, Timeout, Fail, CheckpointFail }

/// <summary>The kind of popup from which a product is bought.</summary>
public enum PopupEventType { None, InstantBuyPopup, PreviewPopup }
