using System.Security.Cryptography;

namespace Pennypaws.Framework.Utilities;

public static class MD5Utils
{
    /// <summary>The digest in upper-case hexadecimal; empty, with the error logged, when the file cannot be read.</summary>
    public static string GetMD5HashFromFile(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            return Convert.ToHexString(MD5.HashData(file));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return "";
        }
    }
}
