/*
 * Builds the booster and the spring, each as drawn parts grouped with invisible volumes that hold
 * the forces. The booster pushes for as long as the rider is inside its volume, and its trigger
 * only starts the sound. The spring waits for a tripwire, which sets off the launch, the hop and
 * the sound together.
 */
using static Carvona.Content.Pieces.PieceKit;

namespace Carvona.Content.Pieces;

/// <summary>Flat things on the deck that throw the rider. Forces count twice, once for each of the rider's spheres.</summary>
internal static class Pads
{
    private const double BoosterLength = 5;
    private const float BoosterForce = 28;
    private const float SpringImpulse = 5;
    private const float SpringSeconds = 0.6f;

    /// <summary>A spring must reach back to the rear wheel when the front one trips it.</summary>
    private const double LongestWheelbase = 3;

    private static readonly Material Chevrons = new(Shader.Unlit)
    { Name = "Booster", Texture = Texture.Load("art/pieces/booster.svg", repeats: true) };

    /// <summary>
    /// The top of the frame is at 0.1 and its front at -1.76, so the strips at 0.115 and -1.775 lie
    /// 0.015 outside it and are not hidden. Both use the one Chevrons material, so a single panner
    /// scrolls them together.
    /// </summary>
    public static SceneObject Booster()
    {
        var push = new TriggerableForceArea { AlwaysOn = true, AffectCenterOfMass = true, Force = Vector3.Right * BoosterForce };
        var whoosh = new TriggerableAudio { Audio = "sfx_booster_speed", Duration = 1.5f };
        return Group("Booster",
            Drawn("Booster Frame", _ => Box(BoosterLength + 0.3, 0.75, 0.2, round: 0.09).At(0, -0.34, -1.66).Paint(Navy)
                + Box(BoosterLength + 0.3, 0.16, 2.7, round: 0.05, steps: 1).At(0, 0.02).Paint(Navy)),
            ChevronStrip(Quaternion.Euler(90, 0, 0), width: 2.4f).At(0, 0.115),
            ChevronStrip(Quaternion.Identity, width: 0.55f).At(0, -0.34, -1.775),
            Volume((-BoosterLength / 2, 0, -2), (BoosterLength / 2, 1.2, 2), push, whoosh, new Trigger { Targets = [whoosh] }))
            .With(new UVPanner { Material = Chevrons, xSpeed = -2.5f });
    }

    public static SceneObject Spring()
    {
        // The coil has 32 steps of 45 degrees, which make four turns and drop 0.8 below the top.
        // It belongs to the top's model, so it rises and sinks with it.
        var top = Drawn("Spring Top", _ =>
            Cylinder(1.25, 0.2, bevel: 0.08, sides: 16).Paint(Pink).Paint(White, Zone.Above(0.09)).At(0, 0.04)
            + Extrude(0.04, 0, Outlines.Star(0.95, 0.45)).TurnX(90).At(0, 0.15).Paint(Pink)
            + Tube(_ => 0.07, [.. Enumerable.Range(0, 33)
                .Select(i => (Spot)(Quaternion.Euler(0, i * 45, 0) * new Vector3(0.7f, -i * 0.025f, 0)))], sides: 4).Paint(White));
        // Starts and ends at 0, so that the top comes back to rest on the deck after a smaller
        // second bounce.
        var hop = KeyedCurve.Smooth((0, 0), (0.15f, 0.85f), (0.45f, 0.1f), (0.65f, 0.35f), (1, 0));
        var player = top.Add(
            new ClipPlayer { PlaysOnEnable = false, Clip = new Clip(SpringSeconds, t => top.At(0, hop.Evaluate(t)), Loops: false) });

        // The same area is held by the long volume and fired by the tripwire: the wire starts at x
        // = 0, and the volume reaches back to -4.5, past a rear wheel 3 behind. The cooldown keeps
        // a second trip within half a second from launching again.
        var launch = new TriggerableForceArea { AffectCenterOfMass = true, Impulse = Vector3.Up * SpringImpulse, Cooldown = 0.5f };
        var bounce = top.Add(new TriggerableAnimation { Animation = player, Duration = SpringSeconds + 0.1f });
        var boing = top.Add(new TriggerableAudio { Audio = "sfx_world_spring", Duration = 0.8f });
        return Group("Spring", top,
            Drawn("Spring Badge", _ => Disc(0.55, 0.2, bevel: 0.06, sides: 14).Paint(Pink).At(0, -0.36, -1.66)
                + Extrude(0.1, 0, (-0.14, -0.32), (0.14, -0.32), (0.14, 0), (0.34, 0), (0, 0.38), (-0.34, 0), (-0.14, 0))
                    .At(0, -0.36, -1.76).Paint(White)),
            Volume((-LongestWheelbase - 1.5, 0, -2), (3, 2, 2), launch),
            Tripwire((0, 0, -2), (0.8, 0.5, 2), launch, bounce, boing));
    }

    private static SceneObject ChevronStrip(Quaternion facing, float width)
    {
        const float ChevronLength = 1.25f;
        var strip = Mesh.Merge(
            [new MeshPart(Mesh.Quad, Matrix4x4.Compose(Vector3.Zero, facing, new Vector3((float)BoosterLength, width, 1)))]);
        // Repeats the texture 5 / 1.25 = 4 times along the strip, which needs a texture that
        // repeats.
        strip.Uv = Array.ConvertAll(strip.Uv, uv => uv with { X = uv.X * (float)BoosterLength / ChevronLength });
        return new SceneObject("Chevrons").With(new MeshRenderer { Mesh = strip, Material = Chevrons });
    }
}
