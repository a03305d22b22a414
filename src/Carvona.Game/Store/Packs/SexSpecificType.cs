namespace Carvona.Game.Store;

/// <summary>Whom a pack is for. Mind that <see cref="Sex"/> numbers male and female the other way round.</summary>
public enum SexSpecificType { Male, Female, Both }

public static class SexSpecificTypeExtension
{
    public static bool IsEnabledForSex(this SexSpecificType sexSpecificType, Sex sex) => sexSpecificType switch
    {
        SexSpecificType.Male => sex == Sex.Male,
        SexSpecificType.Female => sex == Sex.Female,
        SexSpecificType.Both => true,
        _ => throw new ArgumentException($"IsEnabledForSex is missing an implementation for SexSpecificType {sexSpecificType}"),
    };
}
