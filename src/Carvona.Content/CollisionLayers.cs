namespace Carvona.Content;

/// <summary>The layers that colliders are on, and which of them meet.</summary>
public static class CollisionLayers
{
    public static readonly int Track = Layers.Named("Track");
    public static readonly int Obstacle = Layers.Named("Obstacle");
    public static readonly int Destructible = Layers.Named("Destructible");
    public static readonly int Character = Layers.Named("Character");
    public static readonly int Ride = Layers.Named("Ride");

    /// <summary>Checkpoints, the finish and volumes. They take whatever enters for the rider, so only the ride may.</summary>
    public static readonly int Trigger = Layers.Named("Trigger");

    public static readonly int Pickup = Layers.Named("Pickup");

    /// <summary>Splashes and loose props.</summary>
    public static readonly int Effect = Layers.Named("Effect");

    /// <summary>A ghost that is raced against.</summary>
    public static readonly int Ghost = Layers.Named("Ghost");

    /// <summary>A ghost that is watched alone.</summary>
    public static readonly int Replay = Layers.Named("Replay");

    /// <summary>Pairs that are not listed pass through each other. A crash lets ride and character meet.</summary>
    private static readonly (int Layer, int[] Meets)[] Table =
    [
        (Ride, [Layers.Default, Track, Obstacle, Destructible, Trigger, Pickup]),
        (Character, [Track, Obstacle, Pickup]),
        (Effect, [Track]),
        (Replay, [Destructible, Pickup]),
    ];

    public static void Apply()
    {
        for (var layer = 0; layer < Layers.Count; layer++)
        {
            for (var other = layer; other < Layers.Count; other++)
                PhysicsWorld.SetLayersCollide(layer, other, false);
        }

        foreach (var (layer, meets) in Table)
        {
            foreach (var other in meets)
                PhysicsWorld.SetLayersCollide(layer, other, true);
        }
    }
}
