using System.Security.Cryptography;
using System.Text;

namespace Wrelkin.Bake;

/// <summary>A short text that changes whenever one of the given texts does.</summary>
public static class Fingerprint
{
    public static string Of(params IEnumerable<string> texts) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\0', texts))), 0, 16);
}
