/*
 * Saves one picture per character. A single routine builds each from its template, poses it,
 * shoots it and destroys it before building the next, so that they never share a picture.
 */
namespace Carvona.Game.Menus;

/// <summary>Shoots each character in turn, in the pose of the same index.</summary>
public sealed class RenderCharacters : Component
{
    private static readonly Vector4 StillFlame = new(0, 0.5f, 0, 0);

    public CharacterScriptable[] Characters = [];
    public string[] Poses = [];

    protected override void OnStart() => StartRoutine(ShootAll());

    private IEnumerator<Wait> ShootAll()
    {
        Shader.Globals.Set(CarvonaHash.SHADER_UNIVERSALFLAME, StillFlame);
        // Zip ends with the shorter list: five characters and three poses give three pictures.
        foreach (var (entry, pose) in Characters.Zip(Poses))
        {
            Character character = entry.Template.Build();
            character.Skin.Materials = entry.Materials;
            character.animator.PlaysTriggers = false;
            character.Object.Place();
            character.animator.Play(pose, 0);
            // Lets a frame pass in the new pose before the shot.
            yield return Wait.Frame;
            Snapshot.MakeSnapShot(entry.Name);
            yield return Wait.Seconds(Snapshot.SettleSeconds);
            character.Object.Destroy();
        }
    }
}
