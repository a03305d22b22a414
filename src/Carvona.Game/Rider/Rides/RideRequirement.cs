namespace Carvona.Game.Rider;

/// <summary>A picture of the ride that something asks for.</summary>
public sealed class RideRequirement : Component
{
    public Image rideImageGraphic = null!;
    public string Identifier = "";

    public Sprite? Sprite
    {
        get => rideImageGraphic.Sprite;
        set => rideImageGraphic.Sprite = value;
    }
}
