/*
 * Names the scenes and groups them into two lists, one for the menus and one for races and the
 * level editor. A renamed scene has to change here too, as the names are plain text. "PopupScene"
 * stands in both lists, so it belongs to either side of a switch. The lists are readonly only as
 * references: their elements can still be overwritten, and every reader shares the same arrays.
 */
namespace Carvona.Game.Core;

public static partial class Constants
{
    /// <summary>
    /// In neither of the two lists below, so code that goes by them does not touch this scene.
    /// </summary>
    public const string C_SCENE_LAUNCHSCENE = "LaunchScene";
    public const string C_SCENE_MAINMENU = "MainMenu";
    public const string C_SCENE_LEVELSELECTION = "Level_selection";
    /// <summary>
    /// The world number is part of the name, so each world's selection scene needs its own constant
    /// and its own entry in MENU_SCENE_UNLOADS.
    /// </summary>
    public const string C_SCENE_LEVELSELECTION_WORLD_1 = "Level_selection_world1";
    public const string C_SCENE_LEVELSELECTION_WORLD_2 = "Level_selection_world2";
    public const string C_SCENE_LEVELSELECTION_WORLD_3 = "Level_selection_world3";
    public const string C_SCENE_EDITOR = "LevelEditor";
    public const string C_SCENE_EDITOR_TEST = "EditorTest";
    public const string C_SCENE_GAMETEST = "GameTest";
    public const string C_SCENE_GAMEENDLESS = "GameEndless";
    public const string C_SCENE_GAMEUSERCREATED = "GameUserCreated";
    public const string C_SCENE_TUTORIAL = "Tutorial";
    public const string C_SCENE_CHARACTERRIDEINMENU = "CharacterRideInMenu";
    public const string C_SCENE_DEBUGSCENE = "DebugScene";

    /// <summary>Every scene that may be loaded while the menus are up.</summary>
    public static readonly string[] MENU_SCENE_UNLOADS =
    [
        C_SCENE_MAINMENU, "GUI", "PopupScene", C_SCENE_CHARACTERRIDEINMENU,
        C_SCENE_LEVELSELECTION, C_SCENE_LEVELSELECTION_WORLD_1, C_SCENE_LEVELSELECTION_WORLD_2, C_SCENE_LEVELSELECTION_WORLD_3,
    ];

    /// <summary>Every scene that may be loaded during a race or in the level editor.</summary>
    public static readonly string[] GAME_SCENE_UNLOADS =
    [
        C_SCENE_EDITOR, C_SCENE_GAMETEST, C_SCENE_GAMEENDLESS, C_SCENE_GAMEUSERCREATED, "PopupScene",
        "GameBackground_World_1", "GameBackground_World_2", "GameBackground_World_3",
        "GameBackground_World_1_lowend", "GameBackground_World_2_lowend", "GameBackground_World_3_lowend",
        "IngameGUI_Normal", "IngameGUI_Observer",
    ];
}
