/*
 * Uploads a mesh into GL buffers once and draws it as indexed triangles. The constructor
 * interleaves the mesh's separate arrays into packed vertices, and the vertex array remembers the
 * buffers and attributes, so Draw has only to bind it.
 */
using System.Buffers;
using Silk.NET.OpenGL;

namespace Quorvel.Desktop;

sealed unsafe class GpuMesh : IDisposable
{
    readonly GL gl;
    readonly uint layout;
    readonly uint vertexBuffer;
    readonly uint indexBuffer;
    readonly uint indexCount;

    public GpuMesh(GL gl, Mesh mesh)
    {
        this.gl = gl;
        indexCount = (uint)mesh.Indices.Length;
        layout = gl.GenVertexArray();
        gl.BindVertexArray(layout);

        int count = mesh.Positions.Length;
        // The rented array may be longer than asked for, so just the first count vertices are
        // uploaded. BufferData copies them, so the array can go back to the pool straight after.
        var vertices = ArrayPool<PackedVertex>.Shared.Rent(count);
        for (int index = 0; index < count; index++)
            vertices[index] = Pack(mesh, index);
        vertexBuffer = gl.GenBuffer();
        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        gl.BufferData<PackedVertex>(GLEnum.ArrayBuffer, vertices.AsSpan(0, count), GLEnum.StaticDraw);
        ArrayPool<PackedVertex>.Shared.Return(vertices);

        indexBuffer = gl.GenBuffer();
        // The vertex array records this binding, so it must already be bound here.
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indexBuffer);
        gl.BufferData<int>(GLEnum.ElementArrayBuffer, mesh.Indices, GLEnum.StaticDraw);

        int stride = sizeof(PackedVertex);
        // Offsets follow PackedVertex's field order: 12 bytes of position, 8 of UV, then two
        // packed values at 20 and 24, making a stride of 28.
        gl.DescribeAttribute(0, 3, GLEnum.Float, stride, offset: 0);
        gl.DescribeAttribute(1, 2, GLEnum.Float, stride, offset: 12);
        gl.DescribeAttribute(2, 4, GLEnum.UnsignedByte, stride, offset: 20);
        gl.DescribeAttribute(3, 4, GLEnum.UnsignedByte, stride, offset: 24);
    }

    public void Draw()
    {
        gl.BindVertexArray(layout);
        gl.DrawElements(GLEnum.Triangles, indexCount, GLEnum.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    /// <summary>
    /// Bytes hold no negatives, so normals move from -1..1 to 0..1: a component of 0 is stored as
    /// 128. Missing UVs or glow become zero.
    /// </summary>
    static PackedVertex Pack(Mesh mesh, int index) => new(
        mesh.Positions[index],
        mesh.Uvs?[index] ?? default,
        GlHelpers.ToBytes(mesh.Colors[index].ToVector4()),
        GlHelpers.ToBytes(new Vector4((mesh.Normals[index] + Vector3.One) / 2, mesh.Glow?[index] ?? 0)));

    readonly record struct PackedVertex(Vector3 Position, Vector2 Uv, uint Color, uint NormalAndGlow);
}
