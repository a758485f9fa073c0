using System.Reflection.PortableExecutable;
using System.Text;

namespace PaleTide.Engine.Ui.Lettering;

/// <summary>Reads the Inter fonts out of the package that carries them, as data: none of its code is ever loaded.</summary>
internal static class FontPackage
{
    public static byte[] Read(Weight weight)
    {
        using var package = new PEReader(typeof(FontPackage).Assembly.GetManifestResourceStream("Inter")!);
        var resources = package.GetSectionData(package.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress);

        // Its one resource is a length, an index of (path, offset, size), and then the files.
        var reader = resources.GetReader();
        reader.ReadInt32();
        int filesStart = reader.ReadInt32() + reader.Offset;
        reader.ReadInt32();
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            string path = Encoding.UTF8.GetString(reader.ReadBytes(reader.ReadByte()));
            var (offset, size) = (reader.ReadInt32(), reader.ReadInt32());
            if (path != $"/Assets/Inter-{weight}.ttf")
                continue;
            reader.Offset = filesStart + offset;
            return reader.ReadBytes(size);
        }
        throw new InvalidDataException($"The font package has no {weight} weight.");
    }
}
