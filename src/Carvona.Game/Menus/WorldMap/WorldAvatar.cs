/*
 * Moves the avatar to a position, either at once or in an arc played by a routine.
 */
namespace Carvona.Game.Menus;

/// <summary>The player's piece on the map, which hops from node to node.</summary>
public sealed class WorldAvatar : SingleSceneSingleton<WorldAvatar>
{
    public float JumpHeight;
    public float JumpDuration;

    private Routine? jump;

    public void JumpTo(Vector3 position, bool instant)
    {
        // A jump still under way would go on writing the position, so it is stopped first.
        jump?.Stop();
        if (instant || !IsLive)
            Object.Position = position;
        else
            jump = StartRoutine(Jump(Object.Position, position));
    }

    protected override void OnCreate() => SetInstance(this);

    private IEnumerator<Wait> Jump(Vector3 start, Vector3 end)
    {
        for (float t = 0; t < 1; t += Time.Delta / JumpDuration)
        {
            // The factor 4t(1 - t) is 0 at both ends and 1 halfway, so the arc peaks at
            // JumpHeight.
            Object.Position = Vector3.Lerp(start, end, t) + Vector3.Up * (JumpHeight * 4 * t * (1 - t));
            yield return Wait.Frame;
        }
        // The loop ends short of the goal.
        Object.Position = end;
    }
}
