namespace Carvona.Game.Tracks;

/// <summary>The root of every block placed on a track.</summary>
public class Piece : Component
{
    /// <summary>Marks a renderer that reaches down past other pieces, and must not take the taps meant for them.</summary>
    public const string SupportTag = "Support";

    /// <summary>Every enabled piece, in the order in which they were enabled.</summary>
    public static readonly List<Piece> Blocks = [];

    public string UIName = "";
    [MayBeAbsent] public SceneObject? _pivot;
    public bool rotatable = true;
    public FixtureType fixtureType;
    public bool fixtureRotation = true;
    [MayBeAbsent] public Sprite? Icon;
    public List<ResettableComponent> ResettableComponents = [];
    public bool AvailableInEditor;

    /// <summary>The editor can neither delete nor clear this piece.</summary>
    public bool Persistent;

    /// <summary>Nothing of it moves or hides during a race, so it can be drawn together with its neighbours.</summary>
    public bool IsStatic;
    [MayBeAbsent] public TrackContainer? trackContainer;
    public PieceData Data = new("", Vector3.Zero, Quaternion.Identity, Vector3.One, PieceData.Unnumbered);

    /// <summary>The piece selected in the level editor.</summary>
    public static Piece? Selected
    {
        get => field.Exists() ? field : null;
        set
        {
            var gizmo = Manipulator.Exists ? Manipulator.Instance : null;
            if (value.Exists())
                gizmo?.Show();
            else
                gizmo?.Hide();
            field = value;
        }
    }

    public Vector3 LocalPivotPosition => _pivot?.LocalPosition ?? Middle ?? Object.LocalPosition;

    public Vector3 PivotPosition => _pivot?.Position ?? (Middle is { } middle ? Object.TransformPoint(middle) : Object.Position);

    /// <summary>The key under which this piece's checkpoint is known.</summary>
    public string CheckPointKey => $"{trackContainer?.Index ?? 0}-{Data.ID}";

    /// <summary>Where the pivot is, in the piece's own space, when no child marks it.</summary>
    protected virtual Vector3? Middle => null;

    public static void DeleteSelected()
    {
        if (Selected is not { } piece)
            return;

        piece.Disconnect();
        piece.Remove();
        Selected = null;
    }

    /// <summary>Destroys the piece. It leaves <see cref="Blocks"/> at once, so that a save in the same frame does not hold it.</summary>
    public void Remove()
    {
        Object.SetActive(false);
        Object.Destroy();
    }

    public bool IntersectsRay(Ray ray) =>
        Object.GetAllInChildren<MeshRenderer>().Any(renderer => renderer.Object.Tag != SupportTag && renderer.Bounds.IsHitBy(ray, out _));

    public bool IntersectsBounds(Bounds bounds) =>
        Object.GetAllInChildren<MeshRenderer>().Any(renderer => renderer.Bounds.Overlaps(bounds));

    /// <summary>After a move in the editor: brings the pivot back inside the editor's bounds and snaps.</summary>
    public void PostTransform()
    {
        var pivot = PivotPosition;
        var bounds = LevelEditorBounds.Instance.Bounds;
        Object.Position += new Vector3(Vector2.Clamp(pivot.AsVector2(), bounds.Min, bounds.Max), pivot.Z) - pivot;
        Snap();
    }

    public void UpdateTransformData()
    {
        Data.Position = Object.LocalPosition;
        Data.Rotation = Object.LocalRotation;
        Data.Scale = Object.LocalScale;
    }

    public virtual void Rebuild()
    {
    }

    public virtual void Disconnect()
    {
    }

    public virtual void Snap()
    {
        if (fixtureType == FixtureType.None || Fixture.GetNearestFixture(Object.Position, fixtureType) is not { } fixture)
            return;

        Object.Position = fixture.Object.Position;
        if (fixtureRotation)
            Object.Rotation = fixture.Object.Rotation;
    }

    protected override void OnEnable() => Blocks.Add(this);

    protected override void OnDisable() => Blocks.Remove(this);
}
