/*
 * Turns the bytes of a 16-bit WAV recording into a Sound. Decode finds the format and data through
 * Chunk and averages the channels with Mix at once, while Resample runs at each render, from mono
 * samples that the Sound keeps alive.
 */
using System.Buffers.Binary;

namespace Bonkaro.Engine;

/// <summary>Reads WAV files of 16-bit samples, the one kind of recording that the engine plays.</summary>
public static class WaveFile
{
    private const int ChunkHeader = 8;
    private const int PlainSamples = 1;

    /// <summary>The recording as one channel at the engine's rate; null when the bytes are no such file.</summary>
    public static Sound? Decode(byte[] file)
    {
        ReadOnlySpan<byte> format = file.AsSpan().StartsWith("RIFF"u8) ? Chunk(file, "fmt "u8) : [];
        if (format.Length < 16 || format[0] != PlainSamples || format[2] == 0 || format[14] != 16)
        {
            return null;
        }

        int frameBytes = 2 * format[2];
        int rate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        // In stereo a frame is 4 bytes; an incomplete one at the end is dropped.
        float[] mono =
            [.. Chunk(file, "data"u8).ToArray().Chunk(frameBytes).Where(frame => frame.Length == frameBytes).Select(Mix)];
        return rate < 1000 || mono is [] ? null : new(mono.Length / (float)rate, samples => Resample(mono, samples));
    }

    private static ReadOnlySpan<byte> Chunk(ReadOnlySpan<byte> file, ReadOnlySpan<byte> name)
    {
        for (long at = "RIFF....WAVE".Length; at + ChunkHeader <= file.Length;)
        {
            ReadOnlySpan<byte> chunk = file[(int)at..];
            // A length that runs past the end is cut to the bytes there are, so the slice below
            // cannot throw.
            long length = Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(chunk[4..]), chunk.Length - (long)ChunkHeader);
            if (chunk.StartsWith(name))
            {
                return chunk.Slice(ChunkHeader, (int)length);
            }

            // Chunks start at even places, so one of 5 bytes is followed by a byte of padding.
            at += ChunkHeader + length + (length % 2);
        }

        return [];
    }

    private static float Mix(byte[] frame) =>
        frame.Chunk(2).Average(sample => BinaryPrimitives.ReadInt16LittleEndian(sample) / 32768f);

    private static void Resample(float[] from, float[] to)
    {
        for (int i = 0; i < to.Length; i++)
        {
            // From 22050 Hz, output 3 falls at 1.5, halfway between samples 1 and 2; past the last
            // sample, that sample is held.
            double at = (double)i * from.Length / to.Length;
            to[i] = float.Lerp(from[(int)at], from[Math.Min((int)at + 1, from.Length - 1)], (float)(at % 1));
        }
    }
}
