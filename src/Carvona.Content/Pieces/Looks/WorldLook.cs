namespace Carvona.Content.Pieces;

/// <summary>How the pieces look in one world.</summary>
public abstract class WorldLook
{
    private readonly Dictionary<string, Mesh> meshes = [];

    /// <summary>In world order. A world beyond the list borrows the first look.</summary>
    public static IReadOnlyList<WorldLook> All { get; } = [new LagoonLook(), new CanyonLook(), new PeaksLook()];

    public static WorldLook Current => All.ElementAtOrDefault(TrackManager.SelectedWorld - 1) ?? All[0];

    /// <summary>What a scene gives its <see cref="TrackManager"/>.</summary>
    public static List<TrackSegmentSet> SegmentSets => [.. All.Select(look => look.SegmentSet)];

    public TrackSegmentSet SegmentSet => field ??= SegmentSetBuilder.Build(this);

    public abstract string Name { get; }

    /// <summary>The colour of rims and joints, and of the frames of gates and machines.</summary>
    public abstract Coat Trim { get; }

    /// <summary>The leading colour of props.</summary>
    public abstract Coat Accent { get; }

    public abstract Color Water { get; }

    /// <summary>The colours that a surface's segments take in turn.</summary>
    public abstract Color[] ColorsOf(TrackSurface surface);

    /// <summary>The track between two distances along a segment, painted with <see cref="TrackPaint"/>.</summary>
    public abstract Model Run(double from, double to, bool isWet);

    /// <summary>What sits on every knot, around x = 0.</summary>
    public abstract Model Joint();

    /// <summary>What closes an open end, around x = 0.</summary>
    public abstract Model Cap();

    /// <summary>Stands under the deck, whose surface is at the origin.</summary>
    public abstract Model Support();

    /// <summary>One leg that reaches down from the origin, for machines and for track that has other track below it.</summary>
    public abstract Model Pole();

    /// <summary>
    /// A mesh that is modelled once and then shared by every piece of this world; <paramref name="finish"/> adds to it once it is
    /// made. Inside a <see cref="MeshBatch"/> it is modelled with the others, on any thread, so both may read only their inputs.
    /// </summary>
    public Mesh Shared(string name, Func<WorldLook, Model> model, Action<Mesh>? finish = null)
    {
        if (!meshes.TryGetValue(name, out var mesh))
            meshes[name] = mesh = MeshBatch.Make(name, () => Finished(model(this).ToMesh(name), finish));
        return mesh;
    }

    private static Mesh Finished(Mesh mesh, Action<Mesh>? finish)
    {
        finish?.Invoke(mesh);
        return mesh;
    }

    /// <summary>Hangs a foot, modelled on y = 0, under the legs. <see cref="Supports.Standing"/> draws it on the ground.</summary>
    protected static Model Footing(Model foot) => foot.At(0, -Deck.SupportLength - 2 * Supports.TallestFoot);
}
