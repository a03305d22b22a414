/*
 * Holds the sound names for editor actions, so that the palette and workspace share them.
 */
namespace Carvona.Game.Editor;

internal static class EditorSounds
{
    public const string Pick = "sfx_gui_toggle";
    public const string Create = "sfx_gui_swoosh";
    public const string Join = "sfx_gui_levelselect";
    public const string Turn = "sfx_gui_tick";
    public const string Refuse = "sfx_gui_denied";
}
