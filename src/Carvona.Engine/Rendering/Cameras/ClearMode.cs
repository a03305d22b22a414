namespace Carvona.Engine.Rendering;

/// <summary>What a camera shows where it draws nothing.</summary>
public enum ClearMode
{
    /// <summary><see cref="Lighting.Skybox"/>, or the camera's background colour when there is none.</summary>
    Sky,

    Color,

    /// <summary>Whatever was drawn before it.</summary>
    DepthOnly,
}
