using System.IO.Compression;
using System.Text;

namespace Brasswick.Tests.Trials;

/// <summary>The packing of the game's stored files: GZip in Base64, which the trials open and write again.</summary>
internal static class SavedText
{
    public static string Unpack(string packedText)
    {
        using var plain = new MemoryStream();
        using (var inflater = new GZipStream(new MemoryStream(Convert.FromBase64String(packedText)), CompressionMode.Decompress))
            inflater.CopyTo(plain);
        return Encoding.UTF8.GetString(plain.ToArray());
    }

    public static string Pack(string json)
    {
        using var packed = new MemoryStream();
        using (var deflater = new GZipStream(packed, CompressionLevel.Fastest))
            deflater.Write(Encoding.UTF8.GetBytes(json));
        return Convert.ToBase64String(packed.ToArray());
    }
}
