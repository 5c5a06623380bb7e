using System.Reflection;

namespace Zuzared.Engine.Drawing;

/// <summary>Reads font files out of the Inter package's assembly, which the build embeds as plain data.</summary>
internal static class InterFontFiles
{
    private static readonly Lazy<Assembly> Package = new(LoadPackage);

    /// <summary>
    /// The archive is an index length, a version and a count; then a name, offset and length per file; then the files.
    /// </summary>
    public static byte[] Read(FontWeight weight)
    {
        using var reader = new BinaryReader(Package.Value.GetManifestResourceStream("!AvaloniaResources")!);
        var filesStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32();
        for (var remaining = reader.ReadInt32(); remaining > 0; remaining--)
        {
            var (name, offset, length) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (name.EndsWith($"/Inter-{weight}.ttf", StringComparison.Ordinal))
            {
                reader.BaseStream.Position = filesStart + offset;
                return reader.ReadBytes(length);
            }
        }

        throw new InvalidDataException($"The Inter package has no {weight} weight.");
    }

    private static Assembly LoadPackage()
    {
        using var reader = new BinaryReader(typeof(InterFontFiles).Assembly.GetManifestResourceStream("Inter")!);
        return Assembly.Load(reader.ReadBytes((int)reader.BaseStream.Length));
    }
}
