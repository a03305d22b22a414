/*
 * Lists the poses whose member names RideIKController.GetCharacterPoseFromEnum turns into animator
 * state names with ToString. Renaming a member therefore changes the state that is asked for, and
 * inserting one before the end shifts the numeric values of those after it.
 */
namespace Carvona.Game.Rider;

/// <summary>The ways of sitting on a ride; each names a state of the character's animator.</summary>
public enum CharacterPose
{
    TPose, SwimmingTube, BananaBoat, Dolphin, WaterScooter, Whale, Surfboard, Windsurfboard, Jetpack, Bathtub,
    Shark, Hovercraft, AirMattress, LifeguardSurfboard, Speedboat, Idle, VintageCar, Sleigh, Reindeer, Unicorn,
    RaceCar, SuperHero, Car, SkateBoard, Scooter, Tank, RaceCarTolvik, VintageCarTolvik, SleighTolvik, Tricycle,
    BMX, Bicycle, AirPlane, ArcadeCar, MotorCycle, MonsterTruck, VantorTruck, TolvikAmbulance, Schoolbus, StockCar,
    Broom, Pumpkin, DirtBike, Pickup, Powerboat, FireTruck, Trex, Mech, PirateShip, Banana,
    ClassicCart, DonutCart, Hotdog, Dog, ModernTank, ShoppingCart, Turtle, UFO, SharkCart, TRexMech,
    Gravlok, BananaBoatV2,
}
