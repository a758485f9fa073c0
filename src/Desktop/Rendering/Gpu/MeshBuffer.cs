using Silk.NET.OpenGL;

namespace PaleTide.Desktop.Rendering.Gpu;

/// <summary>Vertices and their indices on the graphics card.</summary>
internal sealed unsafe class MeshBuffer : IDisposable
{
    /// <summary>In a layout, four bytes that read as a colour.</summary>
    public const int PackedColour = -1;

    private readonly GL gl;
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly int[] layout;

    /// <param name="layout">How many floats each attribute has, in order.</param>
    public MeshBuffer(Device device, params int[] layout)
    {
        (gl, this.layout) = (device.Gl, layout);
        (array, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Point(array);
    }

    public void Bind() => gl.BindVertexArray(array);

    /// <summary>
    /// Binds a vertex array of another context and points it at these buffers: contexts share buffers, but each has
    /// vertex arrays of its own.
    /// </summary>
    public void Bind(uint other) => Point(other);

    private void Point(uint vertexArray)
    {
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, indexBuffer);
        uint stride = (uint)layout.Sum(Math.Abs) * sizeof(float);
        for (int i = 0, offset = 0; i < layout.Length; offset += Math.Abs(layout[i++]) * sizeof(float))
        {
            bool isPacked = layout[i] == PackedColour;
            var type = isPacked ? GLEnum.UnsignedByte : GLEnum.Float;
            gl.EnableVertexAttribArray((uint)i);
            gl.VertexAttribPointer((uint)i, isPacked ? 4 : layout[i], type, isPacked, stride, (void*)offset);
        }
    }

    /// <summary>Replaces what it holds, and leaves it bound.</summary>
    public void Write<T>(ReadOnlySpan<T> vertices, ReadOnlySpan<int> indices, bool everyFrame = false)
        where T : unmanaged
    {
        var usage = everyFrame ? GLEnum.StreamDraw : GLEnum.StaticDraw;
        Bind();
        gl.BindBuffer(GLEnum.ArrayBuffer, vertexBuffer);
        gl.BufferData(GLEnum.ArrayBuffer, vertices, usage);
        gl.BufferData(GLEnum.ElementArrayBuffer, indices, usage);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
