namespace Carvona.Content.Worlds;

/// <summary>A sky, and the tints that it gives to the scenery and to the track.</summary>
internal sealed class Mood(Shader shader, uint zenith, uint middle, uint horizon)
{
    public static readonly Mood Neon = new(Shader.NightSky, 0x0D0630, 0x35127A, 0xC0369E)
    {
        Sun = (0xFF7AC8, 0.085f),
        SceneryTint = Color.Hex(0x6A5CD0),
        TrackTint = Color.Hex(0xF2E4FF),
    };

    public Color Zenith { get; } = Color.Hex(zenith);

    public Color Middle { get; } = Color.Hex(middle);

    public Color Horizon { get; } = Color.Hex(horizon);

    public bool IsStarry => shader == Shader.NightSky;

    /// <summary>The colour of the sun or moon, and its radius in radians.</summary>
    public (uint Color, float Size) Sun { get; init; } = (0xFFF5CC, 0.04f);

    /// <summary>Low and ahead, because the race camera shows little sky.</summary>
    public Vector3 ToSun { get; init; } = new(0.32f, 0.135f, 1);

    public Color SceneryTint { get; init; } = Color.White;
    public Color TrackTint { get; init; } = Color.White;

    public Material Sky => field ??= new Material(shader)
    {
        ["_Zenith"] = Color.Hex(zenith),
        ["_Middle"] = Color.Hex(middle),
        ["_Horizon"] = Horizon,
        ["_Sun"] = Color.Hex(Sun.Color),
        ["_SunSize"] = Sun.Size,
        ["_ToSun"] = ToSun,
    };
}
