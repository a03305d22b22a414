namespace Carvona.Game.Data;

/// <summary>Where the player is, as the location text of a grant that can happen anywhere.</summary>
internal static class RewardLocation
{
    public static string Current => Stage.Active.Name == Constants.C_SCENE_MAINMENU ? "Menu" : "Ingame";
}
