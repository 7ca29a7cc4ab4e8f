namespace Dunmere;

/// <summary>The running checksum of RFC 1950. A fresh one starts from 1.</summary>
public static class Adler32
{
    const uint Modulus = 65521;

    /// <summary>The most bytes that can be summed before 32 bits overflow.</summary>
    const int BlockSize = 5552;

    public static long Compute(long adler, byte[]? bytes, int index, int length)
    {
        if (bytes is null)
            return 1;
        var (low, high) = ((uint)adler & 0xFFFF, (uint)(adler >> 16) & 0xFFFF);
        for (var done = 0; done < length; done += BlockSize)
        {
            foreach (var value in bytes.AsSpan(index + done, Math.Min(BlockSize, length - done)))
                high += low += value;
            (low, high) = (low % Modulus, high % Modulus);
        }
        return high << 16 | low;
    }

    /// <summary>Sums the rest of a stream, and puts its position back.</summary>
    public static long Compute(long adler, Stream? stream)
    {
        if (stream is null)
            return 1;
        var (start, buffer) = (stream.Position, new byte[BlockSize]);
        while (stream.Read(buffer) is > 0 and var count)
            adler = Compute(adler, buffer, 0, count);
        stream.Position = start;
        return adler;
    }
}
