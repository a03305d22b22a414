namespace Carvona.Engine.Physics;

/// <summary>A question put to the convex shapes that a collider is made of.</summary>
internal interface IShapeQuery
{
    void Test<T>(Collider collider, in T shape) where T : struct, IConvex;

    void TestTriangle(MeshCollider collider, in Triangle triangle, int index);
}
