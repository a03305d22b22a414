/*
 * Takes the clip planes out of a view-projection matrix in Set, which has to run for each camera
 * before Touches tests boxes against them.
 */
namespace Carvona.Engine.Rendering;

/// <summary>The six planes around what a camera sees.</summary>
internal sealed class Frustum
{
    private readonly Vector4[] planes = new Vector4[6];

    public void Set(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        for (var axis = 0; axis < 3; axis++)
        {
            planes[axis * 2] = columns.W + columns[axis];
            planes[axis * 2 + 1] = columns.W - columns[axis];
        }
    }

    public bool Touches(Bounds box)
    {
        var centre = new Vector4(box.Center, 1);
        var extents = new Vector4(box.Size / 2, 0);
        foreach (var plane in planes)
        {
            // The left side is the plane's value at the box corner furthest inside, so a negative
            // sum puts the whole box outside. Only its sign counts, so the planes need no
            // normalising.
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extents) < 0)
                return false;
        }

        return true;
    }
}
