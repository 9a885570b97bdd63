using Pennypaws.Engine.Assets;
using Pennypaws.Engine.Device;

namespace Pennypaws.Template.Core.Loading;

public static class StartupTasks
{
    /// <summary>Runs a task that the game cannot start without. A failure ends the run and cancels what would follow.</summary>
    public static async Task Essential(string what, Func<Task> task)
    {
        try
        {
            await task();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Application.Fail($"The game could not start: {what} failed. {exception.Message}");
            throw new OperationCanceledException();
        }
    }

    public static Task LoadScene(string name) => Essential($"opening '{name}'", () => Catalogue.LoadScene(name).Task);
}
