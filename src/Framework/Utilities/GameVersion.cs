namespace Pennypaws.Framework.Utilities;

public static class GameVersion
{
    public const string FullInfo = "v1.2.2 - Build: 300 - Wed Aug 20 07:11:53 UTC 2025";
}
