/*
 * Copies one raw sheet row into public fields, which DataLevelModel then looks up by id and groups
 * by worldId.
 */
namespace Carvona.Game.Data;

/// <summary>A campaign level: the finish times in seconds that earn its stars, and what is recommended for it.</summary>
public sealed class DataLevel(RawDataSheet.RawDataLevel raw)
{
    public int id = raw.id;
    public int worldId = raw.worldId;
    /// <summary>
    /// DataLevelModel.GetStarScoreRequirements passes these three on in this order, so the position
    /// in its array tells which star a time belongs to.
    /// </summary>
    public int star1ScoreRequired = raw.star1ScoreRequired;
    public int star2ScoreRequired = raw.star2ScoreRequired;
    public int star3ScoreRequired = raw.star3ScoreRequired;
    public int rideAcceleration = raw.rideAcceleration;
    public int rideSpeed = raw.rideSpeed;
    public int rideStrength = raw.rideStrength;
    public int characterBalance = raw.characterBalance;
    public int characterBoost = raw.characterBoost;
    public int characterSpecial = raw.characterSpecial;
    public string recommendedRide = raw.recommendedRide;
    public string recommendedCharacter = raw.recommendedCharacter;
    public string recommendedMale = raw.recommendedMale;
    public string recommendedFemale = raw.recommendedFemale;

    /// <summary>
    /// Takes its initial values from a blank raw row.
    /// </summary>
    public DataLevel() : this(new()) { }
}
