namespace PaleTide.Desktop.Rendering.Resources;

/// <summary>A model on the graphics card.</summary>
internal sealed class GpuModel : IDisposable
{
    public GpuModel(Device device, Model model)
    {
        Levels = [.. model.Levels.Select(level => new Level(device, level))];
        Bounds = model.Levels[0].Vertices.Aggregate(Bounds.Empty, (box, vertex) => box.Including(vertex.Position));
    }

    public Level[] Levels { get; }

    /// <summary>Round its bind pose.</summary>
    public Bounds Bounds { get; }

    public void Dispose()
    {
        foreach (var level in Levels)
            level.Dispose();
    }

    /// <summary>One level of detail.</summary>
    internal sealed class Level : IDisposable
    {
        // The charts of an atlas lie close together, and would bleed into each other in smaller mipmaps.
        private const int Mipmaps = 2;

        private readonly Device device;
        private readonly MeshBuffer mesh;
        private readonly Texture[] textures;
        private readonly ModelSection[] sections;

        public Level(Device device, ModelLevel level)
        {
            (this.device, sections) = (device, level.Sections);
            mesh = new(device, 3, 2, 4, 4);
            mesh.Write<ModelVertex>(level.Vertices, level.Indices);
            var (size, colour, normal, metal) = level.Atlas;
            textures =
            [
                new Texture(device, size, size, TextureFormat.Rgba, Mipmaps).Write<uint>(colour),
                new Texture(device, size, size, TextureFormat.Rgba, Mipmaps).Write<uint>(normal),
                new Texture(device, size, size, TextureFormat.RedGreen, Mipmaps).Write<ushort>(metal),
            ];
        }

        /// <param name="vertexArray">A vertex array of the calling thread's context, if that is not the one that made it.</param>
        public void Bind(uint? vertexArray = null)
        {
            if (vertexArray is { } other)
                mesh.Bind(other);
            else
                mesh.Bind();
            for (int i = 0; i < textures.Length; i++)
                textures[i].Bind(Sampler.ColourRoughness + i);
        }

        /// <summary>Draws the visible sections, neighbours in one call.</summary>
        /// <param name="takingCamouflage">If given, only the sections that do, or do not, take camouflage.</param>
        public void Draw(ModelRenderer renderer, bool? takingCamouflage = null)
        {
            var (first, count) = (0, 0);
            foreach (var section in sections)
            {
                if (!renderer.IsSectionVisible(section.Name) || takingCamouflage == !section.TakesCamouflage)
                    continue;
                if (count > 0 && section.FirstIndex != first + count)
                {
                    device.DrawIndices(first, count);
                    count = 0;
                }
                (first, count) = (count == 0 ? section.FirstIndex : first, count + section.IndexCount);
            }
            if (count > 0)
                device.DrawIndices(first, count);
        }

        public void Dispose()
        {
            mesh.Dispose();
            foreach (var texture in textures)
                texture.Dispose();
        }
    }
}
