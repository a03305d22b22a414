namespace Carvona.Game.Core;

/// <summary>A reason for the game's clock to run slower than real time or to stand still; each has one requester.</summary>
public enum TimeFactor
{
    /// <summary>The game flow stops the world: a pause, a tutorial prompt, the results.</summary>
    Pause,

    /// <summary>Slow motion. It shortens the physics step with it, so that the world still moves smoothly.</summary>
    Warp,

    /// <summary>A stage that shows riders off in slow motion.</summary>
    Preview,

    /// <summary>An open ad holds the game.</summary>
    Ad,
}
