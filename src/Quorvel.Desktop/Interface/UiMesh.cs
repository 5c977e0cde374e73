/*
 * Collects one frame's quads in a list, copies them to a vertex buffer and draws runs of them as
 * indexed triangles. The owner refills Vertices with four corners per quad, calls UploadAndBind,
 * then calls Draw for its runs while the vertex array stays bound. The indices depend only on the
 * number of quads, so they outlive the frame and are rebuilt only when the count outgrows them.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quorvel.Desktop;

/// <summary>
/// The fields lie in the order and sizes of AttributeSizes, 14 floats or 56 bytes, so a change here
/// needs one there and in the shader's locations.
/// </summary>
record struct UiVertex(Vector2 Position, Vector2 Source, Vector2 Round, Vector4 Color, Vector4 Edge);

/// <summary>The quads of one frame on the graphics card, four vertices each.</summary>
sealed unsafe class UiMesh : IDisposable
{
    const int IndicesPerQuad = 6;

    static readonly int[] AttributeSizes = [2, 2, 2, 4, 4];
    static readonly uint[] QuadIndices = [0, 1, 2, 0, 2, 3];

    readonly GL gl;
    readonly uint array;
    readonly uint vertexBuffer;
    readonly uint indexBuffer;
    int indexedQuads;

    public UiMesh(GL gl)
    {
        this.gl = gl;
        (array, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The vertex array remembers this binding, so binding the array is enough to bring the
        // indices back.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        int offset = 0;
        for (uint index = 0; index < AttributeSizes.Length; index++)
        {
            gl.EnableVertexAttribArray(index);
            gl.VertexAttribPointer(
                index, AttributeSizes[index], VertexAttribPointerType.Float, false, (uint)sizeof(UiVertex), offset);
            offset += AttributeSizes[index] * sizeof(float);
        }

        gl.BindVertexArray(0);
    }

    public List<UiVertex> Vertices { get; } = [];

    public int QuadCount => Vertices.Count / 4;

    public void UploadAndBind()
    {
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData<UiVertex>(
            BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(Vertices), BufferUsageARB.StreamDraw);
        // Room for twice the count spares uploads while it grows: 100 quads index 200, so 201 is
        // the next count to upload.
        if (QuadCount > indexedQuads)
            UploadIndices(2 * QuadCount);
    }

    public void Draw(int firstQuad, int quads) => gl.DrawElements(
        PrimitiveType.Triangles,
        (uint)(quads * IndicesPerQuad),
        DrawElementsType.UnsignedInt,
        (void*)(firstQuad * IndicesPerQuad * sizeof(uint)));

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    void UploadIndices(int quads)
    {
        var indices = new uint[quads * IndicesPerQuad];
        // Index 7 is the second corner of quad 1: 7 / 6 * 4 + QuadIndices[1] = 5.
        for (uint i = 0; i < indices.Length; i++)
            indices[i] = i / IndicesPerQuad * 4 + QuadIndices[i % IndicesPerQuad];
        gl.BufferData<uint>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        indexedQuads = quads;
    }
}
