namespace Carvona.Content.Characters;

/// <summary>The bones of a figure, in the order in which its skin counts them. Each limb is three in a row.</summary>
internal enum Bone
{
    Hips, Chest, Head, Lids, Gaze, Plume, Cape,
    LeftThigh, LeftShin, LeftFoot,
    RightThigh, RightShin, RightFoot,
    LeftArm, LeftForearm, LeftHand,
    RightArm, RightForearm, RightHand,
}
