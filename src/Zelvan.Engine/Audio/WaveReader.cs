/*
 * Finds the chunks of a wave file by walking them from the front; each call opens the file anew
 * and depends on no earlier one.
 */
using System.Runtime.InteropServices;

namespace Zelvan.Engine;

/// <summary>Reads the 16-bit wave files that the baker writes.</summary>
internal static class WaveReader
{
    public static (int Channels, int Frequency, int SampleCount) ReadFormat(string file)
    {
        using var reader = new BinaryReader(File.OpenRead(file));
        Seek(reader, "fmt "u8);
        reader.ReadInt16();
        var (channels, frequency) = (reader.ReadInt16(), reader.ReadInt32());
        return (channels, frequency, Seek(reader, "data"u8) / sizeof(short) / channels);
    }

    /// <summary>
    /// Here first counts single shorts across all channels, so 10 skips 20 bytes; the read throws
    /// if the file ends before the span is full.
    /// </summary>
    public static void ReadSamples(string file, int first, Span<short> samples)
    {
        using var reader = new BinaryReader(File.OpenRead(file));
        Seek(reader, "data"u8);
        reader.BaseStream.Seek(first * sizeof(short), SeekOrigin.Current);
        reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(samples));
    }

    /// <summary>Moves to the contents of a chunk and gives their size.</summary>
    private static int Seek(BinaryReader reader, ReadOnlySpan<byte> chunk)
    {
        const int FirstChunk = 12;
        reader.BaseStream.Position = FirstChunk;
        // If the chunk is missing, the walk ends with an EndOfStreamException from ReadUInt32 at
        // the end of the file.
        while (!chunk.SequenceEqual(reader.ReadBytes(chunk.Length)))
        {
            reader.BaseStream.Seek(reader.ReadUInt32(), SeekOrigin.Current);
        }

        return reader.ReadInt32();
    }
}
