namespace Carvona.Game.Core;

/// <summary>The one place that reads which edition, and for which platform, this build is; every switch on them asks here.</summary>
public static class Edition
{
    /// <summary>The edition's name, for messages.</summary>
    public static string Name => Constants.GAME_TYPE.ToString();

    public static bool Is(GameType edition) => Constants.GAME_TYPE == edition;

    /// <summary>Whether the build uses the store and services of that platform.</summary>
    public static bool IsFor(OperatingType platform) => Constants.OPERATING_TYPE == platform;

    /// <summary>The choice that belongs to the edition being built, or <paramref name="otherwise"/> for an edition without one.</summary>
    public static T? Pick<T>(T elmsy, T vantor, T belmora, T? otherwise = default) => Constants.GAME_TYPE switch
    {
        GameType.Elmsy => elmsy,
        GameType.Vantor => vantor,
        GameType.Belmora => belmora,
        _ => otherwise,
    };
}
