using System.Text;

namespace Vermilion.Persistence;

/// <summary>How a text lies in a file of the data folder: scrambled, as UTF-8 without a byte-order mark.</summary>
static class ScrambledText
{
    public static byte[] Encode(string text) => Encoding.UTF8.GetBytes(HashData.EncryptDecrypt(text));

    public static string Decode(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return HashData.EncryptDecrypt(reader.ReadToEnd());
    }
}
