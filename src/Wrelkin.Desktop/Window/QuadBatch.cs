using Raylib_cs;

namespace Wrelkin.Desktop;

/// <summary>Sends quads to OpenGL, with one draw call for each run of them that shares a texture.</summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    // As many as 16-bit indices can reach.
    private const int Capacity = 16384;
    private const int IndicesPerQuad = 6;

    private readonly Vertex[] vertices = new Vertex[Capacity * 4];
    private readonly uint layout = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public QuadBatch()
    {
        Rlgl.EnableVertexArray(layout);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, vertices.Length * sizeof(Vertex), true);
        Describe(0, 2, Rlgl.FLOAT, offset: 0);
        Describe(1, 2, Rlgl.FLOAT, offset: 8);
        Describe(2, 4, Rlgl.UNSIGNED_BYTE, offset: 16);
        Describe(3, 4, Rlgl.UNSIGNED_BYTE, offset: 20);

        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[Capacity * IndicesPerQuad];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / IndicesPerQuad * 4 + corners[i % IndicesPerQuad]);
        fixed (ushort* first = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(ushort), false);
    }

    public void Draw(ReadOnlySpan<Quad> quads, AtlasTextures atlas)
    {
        Rlgl.EnableVertexArray(layout);
        for (int start = 0; start < quads.Length; start += Capacity)
        {
            var part = quads.Slice(start, Math.Min(Capacity, quads.Length - start));
            Upload(part, atlas);
            for (int first = 0, end = 1; end <= part.Length; end++)
            {
                uint texture = atlas[part[first].Page].Texture;
                if (end < part.Length && atlas[part[end].Page].Texture == texture)
                    continue;

                Rlgl.EnableTexture(texture);
                Rlgl.DrawVertexArrayElements(first * IndicesPerQuad, (end - first) * IndicesPerQuad, null);
                first = end;
            }
        }
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(layout);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private static void Describe(uint attribute, int components, int type, int offset)
    {
        Rlgl.SetVertexAttribute(attribute, components, type, type == Rlgl.UNSIGNED_BYTE, sizeof(Vertex), offset);
        Rlgl.EnableVertexAttribute(attribute);
    }

    private void Upload(ReadOnlySpan<Quad> quads, AtlasTextures atlas)
    {
        int count = 0;
        foreach (ref readonly var quad in quads)
        {
            var (min, max) = (atlas[quad.Page].Locate(quad.Texture.Min), atlas[quad.Page].Locate(quad.Texture.Max));
            vertices[count++] = new(quad.Corner, min, quad.Ink);
            vertices[count++] = new(quad.Corner + quad.Down, new(min.X, max.Y), quad.Ink);
            vertices[count++] = new(quad.Corner + quad.Down + quad.Across, max, quad.Ink);
            vertices[count++] = new(quad.Corner + quad.Across, new(max.X, min.Y), quad.Ink);
        }

        fixed (Vertex* first = vertices)
            Rlgl.UpdateVertexBuffer(vertexBuffer, first, count * sizeof(Vertex), 0);
    }

    private readonly record struct Vertex(Vector2 Position, Vector2 TexturePoint, Ink Ink);
}
