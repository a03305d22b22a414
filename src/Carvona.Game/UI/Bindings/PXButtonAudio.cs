/*
 * Turns click, press, select and hover notices into clip names and hands them to one static hook
 * that the buttons share. The hook must be set before a sound can play; until then each attempt
 * only logs an error.
 */
namespace Carvona.Game.UI;

/// <summary>Names the sounds of a button, which it plays through a global hook when it is sent the matching message.</summary>
public class PXButtonAudio : Component
{
    public delegate void OnPlayAudio(string audioClipName);

    public static OnPlayAudio? onPlayAudio;

    public string clickSound = "";
    public string pressSound = "";
    public string releaseSound = "";
    public string hoverInSound = "";
    public string hoverOutSound = "";

    private bool wasSelected;

    private void OnClick() => PlayAudio(clickSound);

    private void OnPress(bool isPressed) => PlayAudio(isPressed ? pressSound : releaseSound);

    private void OnSelect(bool isOver) => OnHover(isOver);

    private void OnHover(bool isOver)
    {
        // Selection and hovering share this state, so a button that is hovered and then selected
        // sounds once. Whichever of the two ends first plays the out sound, and the other then
        // ends silently.
        if (isOver == wasSelected)
            return;
        wasSelected = isOver;
        PlayAudio(isOver ? hoverInSound : hoverOutSound);
    }

    private static void PlayAudio(string audioClipName)
    {
        if (onPlayAudio is null)
            PXGUIDebug.LogError("PXButtonAudio.onPlayAudio is not set up, no audio will be played!");
        else
            onPlayAudio(audioClipName);
    }
}
