using System.IO.Hashing;
using System.Text;

namespace Dunmere.Config;

public static class ConfigsExtensions
{
    const int LongestName = 256;

    /// <summary>The key of a name. A character outside ASCII counts as a question mark.</summary>
    public static uint ToCrc32(this string id)
    {
        Span<byte> bytes = stackalloc byte[LongestName];
        return Crc32.HashToUInt32(bytes[..Encoding.ASCII.GetBytes(id, bytes)]);
    }
}
