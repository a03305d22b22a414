namespace Carvona.Game.Core;

/// <summary>A data asset of which there is only one.</summary>
public abstract class SingletonAsset<T> where T : SingletonAsset<T>
{
    private static T? _instance;

    /// <summary>None until the asset has been loaded.</summary>
    public static T? Instance => _instance ??= Resources.Loaded<T>().FirstOrDefault();
}
