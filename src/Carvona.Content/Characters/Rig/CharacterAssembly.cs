/*
 * Turns a finished skin into a working character. Build makes the root and its skeleton first,
 * since the animator, ragdoll, anchors and skin binding all take their bones from it. AddSenses
 * follows once the character has its animator and limbs, and the layer is set after that. The
 * shield's mesh and material are shared between characters.
 */
using Carvona.Content.Cameras;
using Carvona.Content.Rides;

namespace Carvona.Content.Characters;

/// <summary>Builds the objects of a character around its skin.</summary>
internal static class CharacterAssembly
{
    private const float BlinkSeconds = 0.18f;

    private static readonly Lazy<Mesh> Bubble = new(() => Ball(0.5, sides: 28).ToMesh("Shield"));
    private static readonly Material BubbleGlass = new(Shader.Glass) { Name = "NULL Shield", Color = Color.Hex(0x5FE3FF, alpha: 0.16f) };

    public static Character Build(string identifier, BodyType bodyType, Mesh skin)
    {
        var root = new SceneObject(identifier);
        var skeleton = new Skeleton(root);
        // The initializer runs before the outer Add, so skin and animator join the root ahead of
        // the character.
        var character = root.Add(new Character
        {
            Skin = root.Add(new SkinnedMeshRenderer { Mesh = skin, Material = Model.Painted }),
            animator = root.Add(Animate(skeleton)),
            Limbs = Ragdoll.Fit(skeleton),
            IKAnchors = [.. skeleton.Rig.Limbs.Select(limb => limb.End)],
            ShieldObject = Shield(root),
            crashSound = "sfx_player_crash",
        });
        character.Skin.Bind(skeleton.Bones);
        // The slot is emptied rather than removed, so the other anchors keep their indices.
        if (bodyType == BodyType.Mermaid)
            character.IKAnchors[0] = null;

        AddSenses(character, skeleton);
        root.SetLayerOfTree(CarvonaHash.LAYER_CHARACTER);
        character.FollowingCamera = RaceCameras.Crash(skeleton[Bone.Hips]);
        return character;
    }

    private static Animator Animate(Skeleton skeleton)
    {
        var animator = new Animator { Rig = skeleton.Rig };
        // False sorts before true, so Idle is entered first and the other poses keep their order.
        foreach (var pose in Enum.GetValues<CharacterPose>().OrderBy(pose => pose != CharacterPose.Idle))
            animator.States[RideIKController.GetCharacterPoseFromEnum(pose)] = Postures.Of(pose).ToClip(skeleton);

        // The eyes flatten and sink into the head, which bares the closed lids drawn beneath them.
        var shut = new Vector3(0.88f, 0.1f, 0.88f);
        // The weight is 0 at t = 0, with the eyes open, and reaches 1 at about t = 0.23, where the
        // sine is two thirds.
        animator.Triggers[CarvonaHash.ANIMATION_BLINK] = new Clip(BlinkSeconds, Loops: false,
            Pose: t => skeleton[Bone.Lids].LocalScale = Vector3.Blend(Vector3.One, shut, 1.5f * float.SinPi(t)));
        return animator;
    }

    private static void AddSenses(Character character, Skeleton skeleton)
    {
        var deadly = Layers.Mask("Track", "Obstacle");
        skeleton[Bone.Head].Add(new CharacterHead { Character = character, Animator = character.animator, Layers = deadly });
        var spray = character.Object.Add(RideEffects.Droplets());
        // The limbs share one spray, and the first limb is passed as the hips, so the order of the
        // ragdoll's list matters.
        foreach (var limb in character.Limbs)
            limb.Object.Add(new LimbSplash { limbSplashEffect = spray, hips = character.Limbs[0] });
    }

    private static SceneObject Shield(SceneObject root)
    {
        // A ball of radius 0.5 scaled by 2.7 reaches 1.35 from its centre, so it spans -0.4 to 2.3
        // in height and encloses the head, whose top is at 1.65.
        var shield = new SceneObject("Shield") { LocalPosition = Vector3.Up * 0.95f, LocalScale = new Vector3(2.7f) };
        shield.Add(new MeshRenderer { Mesh = Bubble.Value, Material = BubbleGlass });
        shield.SetActive(false);
        root.With(shield);
        return shield;
    }
}
