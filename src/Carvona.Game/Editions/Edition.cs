namespace Carvona.Game.Menus;

internal static class Editions
{
    /// <summary>The choice that belongs to the edition being built.</summary>
    public static T? Pick<T>(T elmsy, T vantor, T belmora) => Constants.GAME_TYPE switch
    {
        GameType.Elmsy => elmsy,
        GameType.Vantor => vantor,
        GameType.Belmora => belmora,
        _ => default,
    };
}
