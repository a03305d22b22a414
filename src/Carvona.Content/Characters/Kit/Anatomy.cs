namespace Carvona.Content.Characters;

/// <summary>The measures, in metres, that all characters share, so that anyone fits any ride.</summary>
public static class Anatomy
{
    public const float HeadRadius = 0.29f;
    public const float HeadHeight = 1.36f;
    public const float NeckHeight = 1.1f;
    public const float ShoulderHeight = 1.0f;
    public const float WaistHeight = 0.76f;
    public const float HipHeight = 0.65f;
    public const float AnkleHeight = 0.09f;

    public const float ShoulderOffset = 0.195f;
    public const float HipOffset = 0.09f;

    public const float UpperArm = 0.22f;
    public const float Forearm = 0.25f;
    public const float Thigh = 0.28f;
    public const float Shin = 0.28f;

    /// <summary>From what is sat on up to the hip joints.</summary>
    public const float SeatDepth = 0.085f;
}
