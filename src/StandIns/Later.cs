namespace Pennypaws.StandIns;

/// <summary>A real network never answers inside the call, so neither does a stand-in.</summary>
internal static class Later
{
    public static void Answer(Action answer, double seconds = 0)
    {
        AfterDelay().Forget();

        async Task AfterDelay()
        {
            await Wait.RealSeconds(seconds);
            answer();
        }
    }
}
