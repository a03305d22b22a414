namespace Carvona.Game.Editions;

internal static class Edition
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
