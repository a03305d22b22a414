namespace Carvona.Engine.Rendering;

public sealed partial class ParticleEmitter
{
    public bool PlayOnEnable { get; set; }
    public bool Loop { get; set; }

    /// <summary>Seconds for which one play, or one round of a loop, emits.</summary>
    public float Duration { get; set; } = 0.1f;

    /// <summary>Particles at the start of each play or round.</summary>
    public int Burst { get; set; }

    /// <summary>Particles per second.</summary>
    public float Rate { get; set; }

    public int MaxParticles { get; set; } = 200;

    /// <summary>Particles stay behind when the emitter moves.</summary>
    public bool WorldSpace { get; set; } = true;

    /// <summary>Keeps going while the game is paused or slowed.</summary>
    public bool RealTime { get; set; }

    /// <summary>Destroys its object once it has had particles and the last is gone.</summary>
    public bool DestroyWhenDone { get; set; }

    /// <summary>The size of the box around the emitter in which particles appear.</summary>
    public Vector3 Area { get; set; }

    /// <summary>In the emitter's own space.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>The largest angle from <see cref="Direction"/>, in degrees; 180 is every way.</summary>
    public float Spread { get; set; } = 180;

    public Between Lifetime { get; set; } = 1;
    public Between Speed { get; set; } = 0;
    public Between Size { get; set; } = 0.3f;

    /// <summary>The angle at birth, in degrees.</summary>
    public Between Angle { get; set; } = (0, 360);

    /// <summary>Degrees per second.</summary>
    public Between Spin { get; set; } = 0;

    /// <summary>Each particle takes one of them.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Acceleration downwards, in units per second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly particles lose their speed, per second.</summary>
    public float Drag { get; set; }

    /// <summary>A factor on every size, also those that code gives to single particles.</summary>
    public float SizeScale { get; set; } = 1;

    /// <summary>The factor on its size that a particle has reached when it ends.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>The shares of its life over which a particle appears and vanishes.</summary>
    public float FadeIn { get; set; }

    public float FadeOut { get; set; } = 0.4f;

    public ParticleShape Shape { get; set; } = ParticleShape.Disc;

    /// <summary>A picture to show instead of the <see cref="Shape"/>.</summary>
    public Sprite? Sprite { get; set; }

    public ParticleFacing Facing { get; set; }

    /// <summary>From 0, which covers what is behind, to 1, which only adds light to it.</summary>
    public float Glow { get; set; }

    /// <summary>False when something else, such as a user-interface graphic, draws the particles.</summary>
    public bool DrawnByCameras { get; set; } = true;
}
