namespace Carvona.Engine.Rendering;

/// <summary>
/// The lit shaders read a vertex colour's alpha as its finish, so that a model of many surfaces is one draw call:
/// 1 is matte, 0.5 glossy and 0 glowing.
/// </summary>
public static class Finish
{
    extension(Color color)
    {
        public Color Glossy(float amount = 1) => color with { A = 1 - amount / 2 };

        public Color Glowing(float amount = 1) => color with { A = (1 - amount) / 2 };
    }
}
