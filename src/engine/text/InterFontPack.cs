/*
 * Extracts font files in two stages. ReadResource finds one embedded resource through the
 * assembly's metadata and copies it out; ReadIndex then walks the index at its head and slices a
 * FontFile from the data area for each font entry. Stored lengths and offsets are checked before
 * the bytes they describe are copied. Parser errors caused by malformed content are turned into
 * InvalidDataException, which FontLibrary.Load catches in order to carry on with system fonts.
 */
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Text;

namespace Zenvale.Engine.Text;

/// <summary>One font file taken out of the font pack.</summary>
public sealed record FontFile(string Path, byte[] Data);

/// <summary>
/// Reads the font files packed inside the Inter font assembly. The assembly is never loaded: its managed
/// resource holds an index (length, version, count, then path, offset and size per file) followed by the files.
/// </summary>
public static class InterFontPack
{
    private const string ResourceName = "!AvaloniaResources";
    /// <summary>
    /// Size of the length field itself, which the stored index length does not include.
    /// </summary>
    private const int IndexHeaderBytes = 4;

    /// <summary>Every .ttf/.otf file in the pack; throws <see cref="InvalidDataException"/> if malformed.</summary>
    public static IReadOnlyList<FontFile> Read(string path)
    {
        using var stream = File.OpenRead(path);
        return Read(stream);
    }

    /// <summary>
    /// The stream must be seekable, as PEReader requires, and it is left open for the caller to
    /// close.
    /// </summary>
    public static IReadOnlyList<FontFile> Read(Stream stream)
    {
        var resource = ReadResource(stream);
        return ReadIndex(resource);
    }

    private static byte[] ReadResource(Stream stream)
    {
        try
        {
            using var pe = new PEReader(stream, PEStreamOptions.LeaveOpen);
            var metadata = pe.GetMetadataReader();
            var resources = pe.PEHeaders.CorHeader?.ResourcesDirectory
                ?? throw new InvalidDataException("font pack has no managed resources");
            foreach (var handle in metadata.ManifestResources)
            {
                var resource = metadata.GetManifestResource(handle);
                // A nil Implementation means the resource's bytes are in this very assembly rather
                // than in another file it refers to.
                if (!resource.Implementation.IsNil || metadata.GetString(resource.Name) != ResourceName)
                {
                    continue;
                }

                // The block runs from the start of the resources directory to the end of its
                // section. The resource's offset counts from that start and leads to a 4-byte
                // length, followed by the content.
                var block = pe.GetSectionData(resources.RelativeVirtualAddress);
                var reader = block.GetReader();
                reader.Offset = checked((int)resource.Offset);
                var length = reader.ReadInt32();
                if (length < 0 || length > reader.RemainingBytes)
                {
                    throw new InvalidDataException("font pack resource runs past its section");
                }

                // ReadBytes copies, so the array stays valid after the PEReader is disposed.
                return reader.ReadBytes(length);
            }
        }
        catch (BadImageFormatException error)
        {
            throw new InvalidDataException("font pack is not a readable assembly", error);
        }
        catch (InvalidOperationException error)
        {
            // GetMetadataReader throws this for a PE file without metadata, such as a native
            // library. The InvalidDataExceptions thrown above match neither handler and pass
            // through unchanged.
            throw new InvalidDataException("font pack metadata is unreadable", error);
        }

        throw new InvalidDataException("font pack has no " + ResourceName + " resource");
    }

    private static List<FontFile> ReadIndex(byte[] resource)
    {
        var files = new List<FontFile>();
        try
        {
            using var reader = new BinaryReader(new MemoryStream(resource, writable: false), Encoding.UTF8);
            var indexLength = reader.ReadInt32();
            // Computed as long so that a huge stored length cannot wrap around. An index length of
            // 100 puts the data at 104, and an entry with offset 20 and size 50 then covers bytes
            // 124 up to 174.
            var dataStart = (long)IndexHeaderBytes + indexLength;
            if (indexLength < 0 || dataStart > resource.Length)
            {
                throw new InvalidDataException("font pack index is longer than the resource");
            }

            // The version is read only to move on to the count; its value is not checked.
            reader.ReadInt32();
            var count = reader.ReadInt32();
            for (var i = 0; i < count; i++)
            {
                var path = reader.ReadString();
                var offset = reader.ReadInt32();
                var size = reader.ReadInt32();
                var start = dataStart + offset;
                // Entries that are not fonts are checked as well, so one bad entry rejects the
                // whole pack.
                if (offset < 0 || size < 0 || start + size > resource.Length)
                {
                    throw new InvalidDataException("font pack entry " + path + " lies outside the resource");
                }

                if (IsFont(path))
                {
                    // The check above keeps start within the array's length, so the cast to int
                    // loses nothing.
                    files.Add(new FontFile(path, resource.AsSpan((int)start, size).ToArray()));
                }
            }
        }
        catch (EndOfStreamException error)
        {
            // Reached when the resource is too short for its header or the count promises more
            // entries than the bytes hold.
            throw new InvalidDataException("font pack index is cut short", error);
        }

        return files;
    }

    /// <summary>
    /// Goes by the name alone; FontLibrary skips data that turns out not to be a readable typeface.
    /// </summary>
    private static bool IsFont(string path) =>
        path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase)
        || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);
}
