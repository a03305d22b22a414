namespace Carvona.Game.Core;

/// <summary>The folder in which a resource path is looked up.</summary>
public enum ResourceType { SHARED, IP_SPECIFIC, NONE }

public static class ResourceTypeExtensions
{
    public static string GetDirectoryPath(this ResourceType type) => type switch
    {
        ResourceType.SHARED => "CommonResources/",
        ResourceType.IP_SPECIFIC => "IPSpecific/",
        ResourceType.NONE => "",
        _ => throw new ArgumentException($"Trying to GetDirectoryPath with invalid ResourceType {type}"),
    };
}
