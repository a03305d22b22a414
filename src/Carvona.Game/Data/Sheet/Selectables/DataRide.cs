/*
 * Adds a ride's fixed character, camera override and starting stats to the shared selectable
 * columns, and can borrow a character's pictures in place of its own.
 */
namespace Carvona.Game.Data;

public sealed class DataRide(RawDataSheet.RawDataRide raw) : DataSelectable(raw, raw.rideName)
{
    public string fixedCharacter = raw.fixedCharacter;

    /// <summary>A character whose pictures stand for this ride.</summary>
    public string characterIconOverride = raw.characterIconOverride;
    public float cameraFOVOverride = raw.cameraFovOverride;
    public int startingAcceleration = raw.startingAcceleration;
    public int startingSpeed = raw.startingSpeed;
    public int startingStrength = raw.startingStrength;

    public DataRide() : this(new()) { }

    /// <summary>
    /// Exactly 0 means that the camera is left alone.
    /// </summary>
    public bool IsCameraOverride => cameraFOVOverride != 0;

    public override string GetTranslationKey() => $"menu_rideselect_item_{identifier}_txt";

    public override string GetLargeImagePath() => ImagePath(SpriteSize.Large);

    public override string GetSmallImagePath() => ImagePath(SpriteSize.Small);

    public override DataSelectableType GetDataSelectableType() => DataSelectableType.Ride;

    /// <summary>
    /// The size's enum name becomes a folder name, so renaming a SpriteSize member breaks the
    /// paths. Ride "a" gives "GUI/Rides/Large/a", but with the icon override "b" it gives
    /// "GUI/Characters/Large/b".
    /// </summary>
    private string ImagePath(SpriteSize size) =>
        characterIconOverride.Length > 0 ? $"GUI/Characters/{size}/{characterIconOverride}" : $"GUI/Rides/{size}/{identifier}";
}
